// A small moon that is not round.
#include "Sunlight.glsl"
#include "Ground.glsl"

varying vec3 vPoint;
varying vec3 vNormal;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

void main()
{
    passSunlight();
    vPoint = aPosition;
    vNormal = aNormal;
    gl_Position = project(toNear(aPosition));
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uCameraLocal - vPoint);
    float facing = dot(normal, toEye);
    fragment = vec4(groundLight(normalize(vPoint), normal, toEye), 1.0) * saturate(facing / (2.0 * fwidth(facing) + 1e-5));
}
#endif
