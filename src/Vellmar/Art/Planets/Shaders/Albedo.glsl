// The colours of one family of surfaces. Alpha falls where the ground glows.
#include "Landforms.glsl"

#ifdef FRAGMENT
uniform sampler2D _HeightMap;
uniform float _SeaLevel;        // for the small maps, on which seas and clouds are painted

const vec3 Snow = vec3(0.78, 0.83, 0.9);

vec3 living(vec3 p, float warmth)
{
    float height = textureLod(_HeightMap, vUv, 0.0).r, grain = rough(p * 9.0, 0.65);
    float damp = 0.5 + 1.1 * gentle(p * 2.3 + 9.0) + 0.35 * grain + 0.2 * cos(p.y * 6.5) - 0.35 * (height - 0.4);
    vec3 colour = mix(palette(1.0 - damp), _Accent.rgb, smoothstep(0.55, 0.9, height + 0.2 * grain)) * (1.0 + 0.5 * grain);
    return mix(colour, Snow, smoothstep(0.2, 0.12, warmth + 0.13 * grain - 0.9 * max(height - 0.55, 0.0)));
}

vec3 pluto(vec3 p)
{
    float grain = rough(p * 7.0, 0.76);
    float belt = smoothstep(0.42, 0.08, abs(p.y + 0.12) + 0.15 * grain + 0.22 * gentle(p * 2.5));
    vec3 colour = palette(0.5 + 0.25 * grain + 0.3 * smoothstep(0.4, 0.95, p.y) - 0.5 * belt);
    colour = mix(colour, _Accent.rgb * (0.9 + 0.3 * grain), 0.6 * smoothstep(0.75, 0.95, p.y));
    vec2 heart = plutosHeart(p, grain);
    colour = mix(colour, _Light.rgb * vec3(0.9, 0.94, 1.0) * (0.9 + 0.4 * grain), heart.x);
    return mix(colour, _Light.rgb * (1.05 + 0.06 * grain - 0.14 * exp2(-16.0 * plates(p * 24.0).x)), heart.y);
}

vec4 colourAt(vec3 p)
{
#if defined(LIVING)
    return vec4(living(p, 1.05 - p.y * p.y * 1.1), 0.0);
#elif defined(TIDAL)
    return vec4(living(p, 0.3 - 0.6 * p.z), 0.0);
#elif defined(ICE)
    vec3 q = p + 0.02 * drift(seeded(p * 9.0));
    float stain = rough(p * 2.0, 0.62);
    vec2 floe = plates(q * 9.0);
    float broken = smoothstep(0.1, -0.2, stain);
    vec3 colour = palette(0.66 + 0.85 * stain + broken * (0.25 * floe.y - 0.3 * exp2(-14.0 * floe.x)));
    return vec4(mix(colour, _Accent.rgb, 0.8 * fractures(q)), 0.0);
#elif defined(LAVA)
    float grain = rough(p * 5.0, 0.62), unrest = smoothstep(-0.25, 0.4, gentle(p * 1.7));
    vec3 q = p + 0.06 * drift(seeded(p * 6.0)) + 0.025 * grain;
    vec2 plate = plates(q * 4.0);
    float seams = exp2(-mix(130.0, 30.0, unrest) * plate.x) * (0.25 + 0.75 * unrest);
    seams += 0.55 * unrest * unrest * exp2(-22.0 * plates(q * 15.0).x);
    return vec4(palette(0.35 + 0.7 * grain + 0.2 * plate.y) * (1.0 - saturate(seams)), saturate(seams * (1.0 + grain)));
#elif defined(PHOTOGRAPH)
    // The middle colour grades the photograph, and its alpha says how much of the photograph's own hue is kept. The accent
    // stains fractures that are too fine for the photograph.
    // Jostling it by about one of its pixels frays the soft edges that enlarging leaves.
    float grain = rough(p * 22.0, 0.78), pixel = TAU / float(textureSize(_Source, 0).x);
    vec3 colour = photograph(normalize(p + pixel * (0.45 * drift(p * 0.9 / pixel) + 0.4 * drift(p * 2.3 / pixel))));
    if (_Accent.a > 0.0) colour *= mix(vec3(1.0), _Accent.rgb, _Accent.a * fractures(p + 0.012 * drift(p * 11.0)));
    colour = mix(vec3(luminance(colour)), colour, _Middle.a) * _Middle.rgb * 4.0;
    return vec4(colour * (1.0 + 0.24 * grain * (1.0 - 0.7 * _Accent.a)) + _Dark.rgb, 0.0);
#elif defined(EARTH)
    // The lights of towns are scattered over the green and temperate lands.
    vec3 colour = photograph(p);
    colour = mix(colour, vec3(0.01, 0.04, 0.1), smoothstep(0.01, 0.06, colour.b - 2.0 * colour.r));
    float settled = smoothstep(0.0, 0.01, colour.g - colour.b) * smoothstep(0.3, 0.08, colour.r) * smoothstep(0.86, 0.72, abs(p.y));
    settled *= 0.22 + 0.78 * smoothstep(0.15, 0.45, abs(p.y));

    // The deserts would burn out under a full sun.
    colour /= 0.9 + 0.9 * colour.g * saturate(4.0 * (colour.r - colour.b));
    return vec4(colour + 0.004, 0.4 * settled * smoothstep(0.2, 0.9, rough(p * 24.0, 0.9) + 0.6 * gentle(p * 6.0)));
#elif defined(PLUTO)
    return vec4(pluto(p), 0.0);
#else
    // Bare rock. The accent lies on the side given by its alpha: the poles at 0, one face at 1.
    vec3 q = p + 0.15 * drift(seeded(p * 2.5));
    float tone = rough(q * 1.8, 0.66), fresh = craters(p, 3.0, 0.4).y;
    vec3 colour = palette(0.5 + 0.85 * tone + 0.18 * fresh);
    return vec4(mix(colour, _Accent.rgb, 0.9 * smoothstep(0.7, 0.95, mix(abs(p.y), 0.7 - 0.6 * p.z, _Accent.a) + 0.35 * tone)), 0.0);
#endif
}

void main()
{
    vec3 p = mapDirection();
    vec4 colour = colourAt(p);
    if (_SeaLevel > 0.0)
    {
        float wet = smoothstep(0.03, -0.03, textureLod(_HeightMap, vUv, 0.0).r - _SeaLevel);
        colour.rgb = mix(colour.rgb, vec3(0.015, 0.09, 0.33), wet);
        colour = vec4(mix(colour.rgb, Snow, 0.85 * smoothstep(0.05, 0.45, gentle(p * vec3(3.0, 6.0, 3.0)))), 0.0);
    }
    fragment = vec4(encode(colour.rgb), 1.0 - colour.a);
}
#endif
