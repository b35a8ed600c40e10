// What stands round a star's limb: the corona, or with FLAMES the tongues of gas. It is drawn on a ring that faces the camera.
#include "Starlight.glsl"

uniform vec4 _Inner;
uniform vec4 _Horizon;
uniform vec4 _Outer;
uniform float _Height;
uniform float _Distortion;
uniform sampler2D _Wisps;

varying vec2 vPoint;            // the limb is at a distance of 1
flat varying vec2 vDrift;       // moves the pattern as the star turns
flat varying vec3 vInner;
flat varying vec3 vHorizon;
flat varying vec3 vOuter;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;     // a direction in x and y, and in z 0 for the inner edge and 1 for the outer

void main()
{
    float eye = max(length(uCameraLocal), 1.02);
    vPoint = aPosition.xy * mix(0.85, 1.02 + _Height, aPosition.z);
    vDrift = 0.3 * uCameraLocal.xz / eye;
    vInner = incandescent(_Inner.rgb);
    vHorizon = incandescent(_Horizon.rgb) * max(_Horizon.r, max(_Horizon.g, _Horizon.b));
    vOuter = incandescent(_Outer.rgb);
    gl_Position = project(toNear(facingLocal(vPoint) * eye / sqrt(eye * eye - 1.0)));
}
#else
void main()
{
    float r = length(vPoint), above = max(r - 1.0, 0.0), share = min(above / _Height, 1.0);
    vec2 around = vPoint / r + vDrift;
#ifdef FLAMES
    vec3 swirl = texture(_Wisps, around * 0.5 + above * vec2(0.9, 0.6) - uTime * 0.012).rgb;
    float tongues = texture(_Wisps, around * 0.95 + (swirl.rb - 0.5) * above * (1.1 + 3.0 * _Distortion) - uTime * 0.005).g;
    float flame = saturate(tongues * (0.6 + swirl.r) * 1.1 - 1.1 * pow(share, 0.33));
    fragment = vec4(glowAt(vInner, 0.42 + flame * 0.6) * flame * 3.5 * (1.0 - share) * (1.0 - share), 0.0);
#else
    vec3 streamers = texture(_Wisps, around * 0.3 + uTime * 0.002).rgb;
    float reach = 0.25 + 1.2 * streamers.r * streamers.r + 0.35 * streamers.g * streamers.b;
    vec3 light = vHorizon * vInner * 0.3 * exp2(-above * 45.0) + vInner * sqrt(vInner) * 0.2 * exp2(-above * 9.0);
    light += vOuter * sqrt(vOuter) * 0.15 * reach * exp2(-above * 2.3 / reach);
    fragment = vec4(light * (1.0 - share) * (1.0 - share) * min(_Height * 7.0, 1.0), 0.0);
#endif
}
#endif
