// The textures of stars: WISPS and GRANULES repeat, SPOTS is a cube map.
#include "Bake.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform float _Seed;
uniform float _SpotScale;
uniform float _SpotCover;
uniform float _Belts;           // 1 keeps the spots to two belts beside the equator

float repeatingSlope(vec2 cell, vec2 corner, vec2 within, float period, float seed)
{
    return dot(hash3(vec3(mod(cell + corner, period), seed)).xy * 2.0 - 1.0, within - corner);
}

float repeatingNoise(vec2 uv, float period, float seed)
{
    const vec2 o = vec2(0.0, 1.0);
    float sum = 0.5, weight = 0.62;
    for (int octave = 0; octave < 4; octave++, period *= 2.0, weight *= 0.55)
    {
        vec2 cell = floor(uv * period), f = uv * period - cell, s = f * f * (3.0 - 2.0 * f);
        float low = mix(repeatingSlope(cell, o.xx, f, period, seed), repeatingSlope(cell, o.yx, f, period, seed), s.x);
        float high = mix(repeatingSlope(cell, o.xy, f, period, seed), repeatingSlope(cell, o.yy, f, period, seed), s.x);
        sum += weight * mix(low, high, s.y);
    }
    return sum;
}

// Bright cells with dark lanes between them, at one moment of a cycle in which each cell wanders and swells.
float granules(vec2 uv, float moment)
{
    const float Cells = 24.0;
    vec2 p = uv * Cells, cell = floor(p);
    float nearest = 9.0, second = 9.0, glow = 0.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 other = cell + vec2(i % 3 - 1, i / 3 - 1);
        vec3 chance = hash3(vec3(mod(other, Cells), 5.0));
        float phase = TAU * (moment + chance.z);
        float away = distance(p, other + 0.15 + 0.7 * chance.xy + 0.13 * vec2(cos(phase), sin(phase)));
        if (away < nearest) glow = 0.8 + 0.2 * sin(phase);
        second = min(second, max(nearest, away));
        nearest = min(nearest, away);
    }
    return glow * (0.35 * smoothstep(0.0, 0.5, second - nearest) + 0.85 * (1.0 - nearest));
}

void main()
{
#if defined(WISPS)
    fragment = vec4(repeatingNoise(vUv, 4.0, 1.0), repeatingNoise(vUv, 12.0, 2.0), repeatingNoise(vUv, 6.0, 3.0), 1.0);
#elif defined(GRANULES)
    vec2 uv = vUv + 0.04 * vec2(repeatingNoise(vUv, 16.0, 7.0), repeatingNoise(vUv, 16.0, 8.0));
    fragment = vec4(granules(uv, 0.0), granules(uv, 0.25), granules(uv, 0.5), granules(uv, 0.75));
#else
    // Red falls towards the heart of a spot, green is the bright network round active regions, blue the broad mottling.
    vec3 d = cubeDirection(), p = d + _Seed * 3.7;
    float belts = mix(1.0, smoothstep(0.75, 0.45, abs(d.y)), _Belts);
    float activity = saturate(noise(p * 3.4) * 1.3 + _SpotCover) * belts;
    float spot = activity * (0.5 + 0.85 * fbm(p * _SpotScale, 3));
    float network = 1.0 - 2.6 * abs(fbm(p * 15.0, 3, 0.65));
    fragment = vec4(1.0 - spot, 1.0 - saturate(network) * (0.12 + activity * activity), 0.5 + 0.55 * fbm(p * 6.0, 4, 0.75), 0.0);
#endif
}
#endif
