// The ground of a planet from nearby, in radii of the ball that stands in for it from afar.
#define TERRAIN
#include "Sunlight.glsl"
#include "Ground.glsl"
#include "Air.glsl"

varying vec3 vPoint;
varying vec3 vNormal;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

uniform float _Rise;            // the mountains grow out of the ball as the eye comes down

void main()
{
    passSunlight();
    vec3 up = normalize(aPosition);
    vPoint = mix(up, aPosition, _Rise);
    vNormal = mix(up, aNormal, _Rise);
    gl_Position = project(toNear(vPoint));
}
#else
void main()
{
    vec3 ray = normalize(vPoint - uCameraLocal);
    vec4 air = haze(vPoint, ray);
    fragment = vec4(groundLight(normalize(vPoint), normalize(vNormal), -ray) * (1.0 - air.a) + air.rgb, 1.0);
}
#endif
