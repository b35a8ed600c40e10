// A small moon that is not round. It is drawn twice: whole and solid, and then with FRINGE a pixel or two larger, fading
// out at its outline over what lies behind. A lump that hides part of the rock has such an outline too, and there the fringe
// fades over the rock itself, which is already drawn.
#include "Sunlight.glsl"
#include "Ground.glsl"

varying vec3 vPoint;
varying vec3 vNormal;

const float FringePixels = 1.5;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

void main()
{
    passSunlight();
    vPoint = aPosition;
    vNormal = aNormal;
#ifdef FRINGE
    vec3 near = toNear(aPosition);
    gl_Position = project(near + normalize(mat3(uModel) * aNormal) * FringePixels * length(near) / uFocal);
#else
    gl_Position = project(toNear(aPosition));
#endif
}
#else
void main()
{
    vec3 normal = normalize(vNormal), toEye = normalize(uCameraLocal - vPoint);
#ifdef FRINGE
    float facing = dot(normal, toEye), cover = saturate(facing / (2.0 * fwidth(facing) + 1e-5));
    if (cover >= 1.0) discard;
    fragment = vec4(groundLight(normalize(vPoint), normal, toEye), 1.0) * cover;
#else
    fragment = vec4(groundLight(normalize(vPoint), normal, toEye), 1.0);
#endif
}
#endif
