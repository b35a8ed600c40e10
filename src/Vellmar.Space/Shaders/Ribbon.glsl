// Glowing strands that face the camera: with LOOPS the arches of prominences, otherwise magnetic field lines.
#include "Starlight.glsl"

uniform vec4 _Colour;
uniform float _Height;
uniform float _Distortion;
uniform float _Strength = 1.0;
uniform sampler2D _Wisps;

varying vec4 vStrand;           // along, across, the strand's own random number, strength
flat varying vec3 vTint;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aTangent;
layout(location = 2) in vec4 aStrand;       // along, across, random number, half width

void main()
{
    vec3 point = aPosition;
    float strength = _Strength;
#ifdef LOOPS
    // The mesh's arches reach up to radius 2.
    float lift = length(point) - 1.0;
    point = normalize(point) * (1.0 + lift * _Height);
    point += lift * _Height * (0.06 + abs(_Distortion)) * sin(point.yzx * 17.0 + uTime * 0.4 + aStrand.z * 9.0) * 0.6;
    strength *= 0.65 + 0.35 * sin(uTime * 0.25 + aStrand.z * 40.0);
#endif
    // A strand thinner than a pixel or so is drawn wider and fainter.
    float halfWidth = max(aStrand.w, 1.6 / pixelsPerUnit(toNear(point)));
    vec3 side = cross(aTangent, normalize(uCameraLocal - point));
    vStrand = vec4(aStrand.xyz, strength * aStrand.w / halfWidth * saturate(length(side) * 3.0));
    vTint = incandescent(_Colour.rgb);
    gl_Position = project(toNear(point + normalize(side) * aStrand.y * halfWidth));
}
#else
void main()
{
    float body = saturate(1.0 - vStrand.y * vStrand.y);
#ifdef LOOPS
    vec3 threads = texture(_Wisps, vec2(vStrand.x * 0.16 - uTime * 0.012, vStrand.y * 0.11) + vStrand.z * 7.0).rgb;
    float gas = body * body * saturate(threads.g * 2.2 + threads.r * 1.4 - 1.35);
    fragment = vec4(glowAt(vTint, 0.34 + 0.26 * gas) * gas * 4.0 * vStrand.w, 0.0);
#else
    float cycle = fract(vStrand.x * 1.5 - uTime * 0.22 + vStrand.z * 5.0);
    float spark = pow(cycle, 7.0) * saturate(30.0 - 30.0 * cycle);
    float footing = pow(abs(vStrand.x * 2.0 - 1.0), 4.0);
    float line = pow(body, 24.0) + 0.07 * body * body;
    fragment = vec4(vTint * line * (0.13 + 0.8 * footing + 1.3 * spark) * (0.4 + vStrand.z) * vStrand.w, 0.0);
#endif
}
#endif
