// A height map, from about 0 to 1, of one family of landscapes.
#include "Landforms.glsl"

#ifdef FRAGMENT
float continents(vec3 p)
{
    vec3 q = p + 0.16 * drift(seeded(p * 2.2));
    float land = rough(q * 1.35, 0.55), inland = smoothstep(-0.05, 0.4, land);
    return 0.25 + land * mix(0.6, 0.9, inland) + 0.3 * inland * (ridges(p * 7.0 + 0.2 * drift(p * 23.0)) - 0.3);
}

float heightAt(vec3 p)
{
#if defined(CONTINENTS)
    return continents(p);
#elif defined(TIDAL)
    // A sea lies under the star, which stands towards -z; the night side is piled with ice.
    return 0.5 * continents(p) + 0.43 + 0.6 * p.z + 0.15 * gentle(p * 3.0);
#elif defined(CRATERS)
    return 0.45 + 0.3 * rough(p * 1.6, 0.5) + 1.5 * craters(p, 2.2, 0.75).x;
#elif defined(RIDGES)
    vec3 q = p + 0.06 * drift(seeded(p * 4.0)) + 0.012 * drift(p * 27.0);
    float upland = rough(q * 1.6, 0.5);
    return 0.33 + 0.45 * upland + 0.3 * ridges(q * 5.0) * smoothstep(-0.3, 0.4, upland);
#elif defined(CRACKS)
    vec3 q = p + 0.02 * drift(seeded(p * 9.0));
    return 0.45 + 0.4 * rough(p * 1.7, 0.46) + 0.035 * fractures(q) + 0.06 * min(plates(q * 7.0).x, 0.2) + 0.6 * craters(p, 6.0, 0.15).x;
#elif defined(VEINS)
    vec3 q = p + 0.1 * drift(seeded(p * 4.0)) + 0.028 * drift(seeded(p * 17.0)) + 0.009 * drift(p * 53.0);
    float rift = exp2(-11.0 * plates(q * 2.3).x) + 0.55 * exp2(-9.0 * plates(q * 6.0).x);
    return 0.22 + rift * (0.5 + 0.35 * gentle(p * 1.5)) + 0.22 * rough(p * 5.0, 0.62);
#elif defined(EARTH)
    // The shore lies at 1. The blurred copies of the photograph tell the shelves from the deeps.
    vec3 sharp = textureLod(_Source, vUv, 0.0).rgb, soft = textureLod(_Source, vUv, 2.0).rgb;
    float land = smoothstep(-0.1, 0.03, max(sharp.r, sharp.g) - sharp.b + 0.2 * sharp.r) * smoothstep(0.3, 0.15, sharp.b - sharp.r);
    float shelf = smoothstep(0.02, 0.3, max(soft.g, sharp.g));
    return mix(0.7 + 0.26 * shelf, 1.26 + 0.3 * ridges(p * 11.0) * smoothstep(-0.1, 0.4, gentle(p * 4.0)), land);
#elif defined(PLUTO)
    float grain = rough(p * 7.0, 0.6), uplands = 0.5 + 0.16 * grain + 0.9 * craters(p, 7.0, 0.3).x;
    return mix(uplands, 0.4, plutosHeart(p, grain).y);
#elif defined(MARS)
    vec3 q = p + 0.012 * drift(p * 30.0);
    float highlands = smoothstep(0.45, 0.0, p.y + 0.3 * gentle(p * 2.0)) * (1.0 - around(p, place(2.0, -112.0), 0.8));
    float volcanoes = 1.3 * around(q, place(18.6, -133.8), 0.11) + around(q, place(11.8, -104.5), 0.065)
        + around(q, place(1.5, -113.0), 0.06) + around(q, place(-8.3, -120.1), 0.07) + 0.8 * around(q, place(25.0, 147.2), 0.06);
    float alongValley = around(p, place(-10.0, -66.0), 0.62), acrossValley = (dot(q, normalize(vec3(0.23, 0.97, -0.08))) + 0.005) / 0.022;
    float basins = around(p, place(-42.4, 70.5), 0.42) + 0.6 * around(p, place(-49.7, -43.0), 0.2);
    return 0.35 + 0.12 * highlands + 0.24 * rough(p * 3.0, 0.56) + 0.3 * volcanoes - 0.3 * basins
        - 0.33 * alongValley * exp2(-acrossValley * acrossValley) + (0.35 + 1.1 * highlands) * craters(p, 6.0, 0.45).x;
#else
    // Old, bright ground is cratered; the dark plains were flooded later.
    float brightness = sqrt(luminance(photograph(p)));
    return 0.4 + 0.06 * brightness + 0.08 * rough(p * 4.0, 0.55) + _Accent.a * smoothstep(0.15, 0.6, brightness) * craters(p, 5.0, 0.7).x;
#endif
}

void main() { fragment = vec4(heightAt(mapDirection())); }
#endif
