// A black hole with a thin disk in the x-z plane. Each ray bends within a plane, which cuts the disk every half turn:
// the first cut is the disk itself and its far side lifted over the shadow, the second its underside.
#include "Starlight.glsl"
#include "Lensing.glsl"

uniform vec4 _Tint;
uniform float _Tiling;
uniform float _Twist;
uniform float _Reach;
uniform sampler2D _Colours;
uniform sampler2D _Paths;
uniform sampler2D _Wisps;

const float InnerEdge = 2.7;
const float OuterEdge = 11.5;

varying vec3 vPoint;            // on the plane through the centre that faces the camera, in radii of the horizon

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vec3 point = facingLocal(aPosition.xy);
    vPoint = point * WidestMiss;
    gl_Position = project(toNear(point * _Reach));
}
#else
// Inner gas overtakes outer gas. Two copies of the pattern take turns, so that it never winds up.
float gasAt(float r, float azimuth, float blur)
{
    float beat = fract(uTime / 8.0), rate = 5.0 / (r * sqrt(r));
    vec2 uv = vec2((azimuth / TAU + _Twist * 0.22 * log(r)) * _Tiling, log(r) * 1.25);
    vec3 first = textureLod(_Wisps, uv + vec2((beat - 0.5) * rate, 0.0), blur).rgb;
    vec3 second = textureLod(_Wisps, uv + vec2((fract(beat + 0.5) - 0.5) * rate + 0.5, 0.0), blur).rgb;
    return dot(mix(first, second, abs(beat * 2.0 - 1.0)), vec3(0.45, 0.55, 0.0));
}

vec4 diskAt(float miss, float sweep, vec3 direction, float approach, float blur)
{
    float u = textureLod(_Paths, vec2(sqrt(miss / WidestMiss), sweep / LongestSweep), 0.0).r;
    float r = 1.0 / max(u, 0.01), share = saturate((r - InnerEdge) / (OuterEdge - InnerEdge));
    float gas = gasAt(r, atan(direction.z, direction.x), blur);
    float density = smoothstep(0.0, 0.07, share) * pow(1.0 - share, 1.3);
    float boost = 1.0 + approach * 0.75 / sqrt(r);
    vec3 colour = decode(textureLod(_Colours, vec2(share + (0.5 - gas) * 0.35 - (boost - 1.0) * 0.25, 0.5), 0.0).rgb);
    float glow = (0.45 + 3.6 * pow(1.0 - share, 4.0)) * boost * boost * boost * 5.0 * gas * gas * gas;
    return vec4(colour * glow * density, saturate(density * (1.0 + 3.0 * gas)));
}

void main()
{
    float offset = max(length(vPoint), 1e-3), pixel = length(vec2(dFdx(offset), dFdy(offset)));
    if (offset > WidestMiss) discard;

    // From very near, the disk would reach beyond the sheet it is drawn on.
    float eye = max(length(uCameraLocal) * WidestMiss / _Reach, 24.0);
    float start = atan(offset / eye), miss = eye * sin(start);
    vec3 toEye = normalize(uCameraLocal), outward = vPoint / offset;
    float cut = mod(atan(-toEye.y, outward.y), PI);
    vec3 direction = toEye * cos(cut) + outward * sin(cut);
    float approach = cross(toEye, outward).y * min(miss / 4.0, 1.0), blur = max(log2(pixel * 24.0), 0.0);

    vec4 front = diskAt(miss, start + cut, direction, approach, blur);
    vec4 behind = miss < 6.5 ? diskAt(miss, start + cut + PI, -direction, approach, blur + 1.0) : vec4(0.0);

    float outside = saturate((miss - ShadowRadius) / pixel + 0.5), above = max(miss - ShadowRadius, 0.0);
    float width = max(0.025, 0.7 * pixel), fromRing = (miss - ShadowRadius - 0.03) / width;
    vec3 tint = incandescent(_Tint.rgb);
    vec3 rim = mix(tint, vec3(1.0), 0.5) * exp2(-fromRing * fromRing) * (1.3 + approach) * sqrt(0.025 / width);
    vec3 haze = tint * tint * outside * 0.04 * exp2(-above * 0.55) * (1.0 - offset / WidestMiss);
    vec4 hole = vec4(rim + haze, exp2(-above * 0.8));

    behind.rgb *= 0.8 * outside;
    fragment = front + (1.0 - front.a) * (behind + vec4(hole.rgb, hole.a * (1.0 - behind.a)));
}
#endif
