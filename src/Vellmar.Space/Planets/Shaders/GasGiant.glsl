// Belts of cloud that slide past each other.
#include "Ball.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;     // alpha falls where the depths glow through
uniform sampler2D _RingTex;
uniform vec2 _RingRadii;        // zero without a ring that casts a shadow
uniform vec4 _Color = vec4(1.0);
uniform vec4 _AmbientColor;
uniform float _Brightness = 1.0;
uniform float _FlowStrength = 1.0;
uniform float _FlowSpeed = 4.0;

// Two copies drift with the wind, half a period apart, and each fades out before it is set back.
vec4 flowing(vec3 p)
{
    vec2 uv = mapUv(p);
    vec2 wind = _FlowStrength * vec2(0.0014 * sin(p.y * 21.0), 0.0005 * sin(p.x * 29.0 + p.z * 17.0 + p.y * 40.0));
    float phase = fract(uTime * _FlowSpeed * 0.02 + 0.5 * p.x);
    vec4 first = readMap(_MainTex, uv + wind * (phase - 0.5)), second = readMap(_MainTex, uv + wind * (fract(phase + 0.5) - 0.5));
    return mix(first, second, abs(2.0 * phase - 1.0));
}

float ringShadow(vec3 p)
{
    float reach = -p.y / (vSun.y + 1e-6), across = log(length(p + vSun * reach) / _RingRadii.x) / log(_RingRadii.y / _RingRadii.x);
    if (reach <= 0.0 || across <= 0.0 || across >= 1.0) return 1.0;
    return 1.0 - 0.88 * textureLod(_RingTex, vec2(across, 0.5), 3.0).a;
}

void main()
{
    Trace t = trace();
    if (t.cover <= 0.0) discard;
    vec4 map = flowing(t.hit);
    vec3 tint = mix(vec3(1.0), _Color.rgb, 0.85), albedo = decode(map.rgb) * tint;

    // Towards the rim the eye meets only the high haze, which is dimmer and plainer.
    float rim = (1.0 - t.facing) * (1.0 - t.facing);
    albedo = mix(albedo, mix(albedo, luminance(albedo) * vec3(0.85, 0.95, 1.15), 0.6), rim) * (1.0 - 0.5 * rim);

    float sunHeight = dot(t.hit, vSun), lit = saturate(sunHeight * 0.94 + 0.06);
    vec3 sun = reddened(daylight(sunHeight), vec3(0.0, 0.7, 1.5)) * lit * smoothstep(0.0, 0.18, lit) * (0.95 - 0.05 * lit);
    if (_RingRadii.y > 0.0) sun *= ringShadow(t.hit);
    // The night side glows all over, more through the dark belts, and in the grain of the clouds above them, so that no belt of
    // it is a block of black beside the next. The glow gives way to daylight across a broad twilight, not at one line.
    float glow = 1.0 - mix(textureLod(_MainTex, vec2(0.5), 16.0).a, map.a, 0.6), grain = 0.45 + 1.1 * luminance(decode(map.rgb));
    vec3 light = albedo * (sun + _AmbientColor.rgb * (0.5 + 2.0 * t.facing) + 0.005);
    vec3 embers = tint * glow * grain * mix(vec3(0.7, 0.04, 0.008), vec3(1.8, 0.55, 0.08), glow * glow);
    light += embers * (0.25 + 0.75 * t.facing) * (1.0 - 0.9 * smoothstep(-0.25, 0.45, sunHeight));
    fragment = vec4(light * _Brightness, 1.0) * t.cover;
}
#endif
