// The heights of a square of fine relief that repeats without a seam.
#include "Bake.glsl"

#ifdef FRAGMENT
#include "Noise.glsl"

uniform float _Seed, _Ridged, _Pitted;
uniform int _Octaves = 6;

float slopeIn(vec2 cell, vec2 corner, vec2 within, float period)
{
    return dot(hash3(vec3(mod(cell + corner, period), _Seed + period)).xy * 2.0 - 1.0, within - corner);
}

float tiledNoise(float period)
{
    const vec2 o = vec2(0.0, 1.0);
    vec2 at = vUv * period + period * 0.37, cell = floor(at), f = at - cell, s = f * f * f * (f * (f * 6.0 - 15.0) + 10.0);
    return 1.8 * mix(mix(slopeIn(cell, o.xx, f, period), slopeIn(cell, o.yx, f, period), s.x),
                     mix(slopeIn(cell, o.xy, f, period), slopeIn(cell, o.yy, f, period), s.x), s.y);
}

float pits(float period)
{
    vec2 at = vUv * period;
    vec3 chance = hash3(vec3(floor(at), _Seed - period));
    float radius = 0.06 + 0.2 * chance.z * chance.z * chance.z;
    float x = distance(fract(at), mix(vec2(radius * 1.6), vec2(1.0 - radius * 1.6), chance.xy)) / radius, apron = saturate((1.6 - x) / 0.6);
    return min(x * x - 0.7, 0.3 * apron * apron) * radius / period;
}

void main()
{
    float height = 0.5, weight = 0.2, period = 6.0;
    for (int i = 0; i < _Octaves; i++, weight *= 0.66, period = period * 2.0 - 1.0)
    {
        float wave = tiledNoise(period);
        height += weight * mix(wave, 0.5 - 1.7 * abs(wave), _Ridged) * (1.0 - 0.5 * _Pitted) + _Pitted * 16.0 * pits(period + 2.0);
    }
    fragment = vec4(height);
}
#endif
