// What the maps of planets are made from. Everything is a function of the direction from the centre, so no map has a seam.
#include "Bake.glsl"

#ifdef FRAGMENT
#include "Noise.glsl"

uniform float _Seed;
uniform int _Octaves = 7;       // fewer for a small map
uniform vec4 _Dark, _Middle, _Light, _Accent;
uniform sampler2D _Source;

vec3 seeded(vec3 p) { return p + _Seed * vec3(7.31, 3.77, 5.13); }

float rough(vec3 p, float roughness) { return fbm(seeded(p), _Octaves, roughness); }

float gentle(vec3 p) { return fbm(seeded(p), _Octaves / 2, 0.5); }

// Three smooth noises for the price of one, from -1 to 1.
vec3 drift(vec3 p)
{
    const vec2 o = vec2(0.0, 1.0);
    vec3 cell = floor(p), f = p - cell, s = f * f * (3.0 - 2.0 * f);
    vec3 front = mix(mix(hash3(cell), hash3(cell + o.yxx), s.x), mix(hash3(cell + o.xyx), hash3(cell + o.yyx), s.x), s.y);
    vec3 back = mix(mix(hash3(cell + o.xxy), hash3(cell + o.yxy), s.x), mix(hash3(cell + o.xyy), hash3(cell + o.yyy), s.x), s.y);
    return mix(front, back, s.z) * 2.0 - 1.0;
}

// Ranges with sharp crests, from 0 to about 1. Fine ridges grow only on the flanks of coarse ones.
float ridges(vec3 p)
{
    float sum = 0.0, weight = 0.47, crest = 1.0;
    p = seeded(p);
    for (int i = 1; i < _Octaves; i++, weight *= 0.6, p = NextOctave * p + 3.1)
    {
        float wave = noise(p), ridge = 1.0 - sqrt(wave * wave + 0.08 * weight * weight);
        crest = ridge * ridge * saturate(crest * 1.25);
        sum += weight * crest;
    }
    return sum;
}

// The height of craters of all sizes, and the brightness of what the fresh ones threw out. Each keeps within a cell of a grid.
vec2 craters(vec3 p, float cells, float share)
{
    const mat3 Turn = NextOctave / 2.02;
    vec2 sum = vec2(0.0);
    for (int i = 0; i < _Octaves * 3; i++, cells *= 1.19, p = Turn * p)
    {
        vec3 at = seeded(p * cells) + float(i) * 11.3, chance = hash3(floor(at));
        float room = 0.28 + 0.2 * chance.x;
        vec3 offset = fract(at) - mix(vec3(room), vec3(1.0 - room), fract(chance * 57.0));
        float above = dot(offset, p), radius = sqrt(max(room * room - above * above, 1e-6));
        float x = length(offset - above * p) / radius * 1.6;
        float bowl = max(x * x * x - 1.0, -0.75) + 0.3 * exp2(-40.0 * x * x) + 0.3, apron = saturate((1.6 - x) / 0.6);
        float present = step(chance.y, share) * (0.35 + 0.65 * chance.z);
        sum += present * vec2(min(bowl, 0.3 * apron * apron) * pow(radius / cells, 0.8), step(0.8, chance.z) * apron * apron);
    }
    return sum;
}

// The distance to the nearest edge between plates, and a number from 0 to 1 for the plate.
vec2 plates(vec3 p)
{
    p = seeded(p);
    vec3 corner = floor(p - 0.5), nearest = vec3(9.0, 9.0, 0.0);
    for (int i = 0; i < 8; i++)
    {
        vec3 cell = corner + vec3(i & 1, i >> 1 & 1, i >> 2), chance = hash3(cell);
        float away = distance(cell + 0.2 + 0.6 * chance, p);
        nearest = away < nearest.x ? vec3(away, nearest.x, chance.z) : vec3(nearest.x, min(nearest.y, away), nearest.z);
    }
    return vec2(nearest.y - nearest.x, nearest.z);
}

// Long fractures that run round the globe in arcs, from 0 to 1.
float fractures(vec3 p)
{
    float sum = 0.0;
    for (int i = 0; i < _Octaves * 6; i++)
    {
        vec3 chance = hash3(vec3(i, _Seed, 3.0)), pole = normalize(hash3(vec3(_Seed, i, 5.0)) - 0.5);
        float off = (dot(p, pole) - chance.x * 0.7) / (0.0015 + 0.008 * chance.y * chance.y * chance.y);
        sum += (0.3 + 0.7 * chance.z) / (1.0 + off * off) * saturate(dot(p, pole.yzx) * 2.0 + 0.6);
    }
    return saturate(sum);
}

// The direction of a place on a map whose middle is longitude 0, from degrees north and east.
vec3 place(float north, float east)
{
    return vec3(cos(radians(north)) * cos(radians(east)), sin(radians(north)), cos(radians(north)) * sin(radians(east)));
}

// 1 at a place, falling to 0 at a distance in radians.
float around(vec3 p, vec3 middle, float reach) { return smoothstep(reach, 0.0, distance(p, middle)); }

// Pluto's heart, from 0 outside to 1: both lobes, and the smooth western plain alone.
vec2 plutosHeart(vec3 p, float grain)
{
    vec3 q = normalize(p + 0.03 * drift(p * 7.0) + 0.025 * grain);
    float plain = around(q, place(25.0, 175.0), 0.42) + 0.8 * around(q, place(8.0, 180.0), 0.34)
        + 0.5 * around(q, place(-5.0, 186.0), 0.26);
    float uplands = around(q, place(20.0, 203.0), 0.42) + 0.5 * around(q, place(5.0, 196.0), 0.34);
    return vec2(smoothstep(0.15, 0.6, plain + uplands * (0.7 + 0.6 * grain)), smoothstep(0.3, 0.42, plain));
}

vec3 palette(float t)
{
    return t < 0.5 ? mix(_Dark.rgb, _Middle.rgb, saturate(t * 2.0)) : mix(_Middle.rgb, _Light.rgb, saturate(t * 2.0 - 1.0));
}

// The photograph, enlarged with Catmull-Rom weights so that it stays crisp and its pixels do not show.
vec3 photograph(vec3 p)
{
    vec2 size = vec2(textureSize(_Source, 0)), at = vec2(atan(-p.z, -p.x) / TAU, acos(clamp(p.y, -1.0, 1.0)) / PI) * size;
    if (size.x > uViewport.x) return decode(textureLod(_Source, at / size, log2(size.x / uViewport.x)).rgb);
    vec2 centre = floor(at - 0.5) + 0.5, f = at - centre;
    vec2 before = f * (f * (1.0 - 0.5 * f) - 0.5), after = f * f * (0.5 * f - 0.5), inner = 1.0 - before - after;
    vec2 middle = centre + f * (0.5 + f * (2.0 - 1.5 * f)) / inner;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 9; i++)
    {
        vec3 x = vec3(equal(ivec3(i % 3), ivec3(0, 1, 2))), y = vec3(equal(ivec3(i / 3), ivec3(0, 1, 2)));
        vec2 tap = vec2(dot(x, vec3(centre.x - 1.0, middle.x, centre.x + 2.0)), dot(y, vec3(centre.y - 1.0, middle.y, centre.y + 2.0)));
        float weight = dot(x, vec3(before.x, inner.x, after.x)) * dot(y, vec3(before.y, inner.y, after.y));
        sum += weight * textureLod(_Source, tap / size, 0.0).rgb;
    }
    return decode(max(sum, 0.0));
}

// Winds the globe round a storm's eye.
vec3 swirled(vec3 p, vec3 eye, float reach, float turns)
{
    float near = around(p, eye, reach), angle = turns * near * near;
    return p * cos(angle) + cross(eye, p) * sin(angle) + eye * dot(eye, p) * (1.0 - cos(angle));
}
#endif
