// The ground of a planet from nearby, in radii of the ball that stands in for it from afar.
#define TERRAIN
#include "Sunlight.glsl"
#include "Ground.glsl"
#include "Air.glsl"

varying vec3 vPoint;
varying vec3 vNormal;
varying vec4 vHaze;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

void main()
{
    passSunlight();
    vec3 up = normalize(aPosition);
    vPoint = mix(up, aPosition, _Rise);
    vNormal = mix(up, aNormal, _Rise);
    vHaze = haze(vPoint, normalize(vPoint - uCameraLocal));
    gl_Position = project(toNear(vPoint));
}
#else
void main()
{
    vec3 ground = groundLight(normalize(vPoint), normalize(vNormal), normalize(uCameraLocal - vPoint));
    fragment = vec4(ground * (1.0 - vHaze.a) + vHaze.rgb, 1.0);
}
#endif
