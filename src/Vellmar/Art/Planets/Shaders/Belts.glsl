// The clouds of a giant: belts, stirred where they meet. Alpha falls where the depths glow through.
#include "Landforms.glsl"

#ifdef FRAGMENT
uniform float _Turbulence;
uniform float _Belts;           // how many there are, roughly
uniform float _Eddies = 6.0;    // how many of the largest fit in a radian
uniform float _Storms;
uniform float _Heat;

// Follows the wind backwards through eddies of several sizes.
vec3 stirred(vec3 p)
{
    float shear = 0.3 + smoothstep(-0.4, 0.6, noise(seeded(vec3(p.x, p.y * _Belts * 1.5, p.z)))), size = _Eddies, pace = 0.18 / _Eddies;
    for (int i = 0; i < _Octaves; i++, size *= 1.55, pace *= 0.72)
        p += _Turbulence * shear * pace * cross(p, drift(seeded(p * size * vec3(1.0, 1.5, 1.0)))) * vec3(1.8, 1.0, 1.8);
    return normalize(p);
}

void main()
{
    vec3 p = mapDirection();
    float spot = 0.0, ovals = 0.0;
    for (int i = 0; i < int(_Storms); i++)
    {
        vec3 chance = hash3(vec3(i, _Seed, 1.0));
        vec3 eye = i == 0 ? place(-14.0, 40.0) : place(chance.x * 120.0 - 60.0, chance.y * 360.0);
        vec3 squash = vec3(1.0, 1.7, 1.0), q = normalize(eye + (p - eye) * squash);
        float reach = i == 0 ? 0.3 : 0.04 + 0.08 * chance.z, within = smoothstep(0.45, 0.75, around(q, eye, reach));
        p = mix(p, normalize(eye + (swirled(q, eye, reach, 6.0) - eye) / squash), step(distance(p, eye), reach));
        if (i == 0) spot = within;
        else ovals += within;
    }
    vec3 q = stirred(p);
    float streaks = rough(q * vec3(4.0, 42.0, 4.0), 0.66);
#ifdef PHOTOGRAPH
    vec3 colour = photograph(q);
    colour = mix(vec3(luminance(colour)), colour, 2.0 * _Middle.a) * _Middle.rgb * 4.0 * (1.0 + streaks * (0.04 + 0.42 * _Turbulence));
    colour *= 1.0 + 0.35 * gentle(vec3(0.0, q.y * 16.0, 0.0)) * (1.0 - _Turbulence);
    float tone = 1.0;
#else
    float tone = 0.54 + 0.68 * gentle(vec3(0.15 * q.x, q.y * _Belts, 0.15 * q.z)) + (0.12 + 0.2 * _Turbulence) * streaks;
    vec3 colour = mix(palette(tone) * (1.0 + 0.25 * _Turbulence * streaks), _Accent.rgb * (1.0 + streaks), 0.85 * spot);
    colour = mix(colour, _Light.rgb * 1.15, 0.7 * saturate(ovals));
    colour *= mix(vec3(1.0), vec3(0.62, 0.68, 0.75), smoothstep(0.7, 1.0, abs(q.y)));

    // High white cirrus, as much as the light colour's alpha leaves room for.
    float cirrus = smoothstep(0.1, 0.8, streaks) * smoothstep(0.1, 0.5, noise(seeded(q * vec3(1.6, 7.0, 1.6))));
    colour = mix(colour, vec3(0.8, 0.88, 0.95), 0.75 * cirrus * (1.0 - _Light.a));
#endif
    fragment = vec4(encode(colour), 1.0 - _Heat * smoothstep(0.8, -0.15, tone));
}
#endif
