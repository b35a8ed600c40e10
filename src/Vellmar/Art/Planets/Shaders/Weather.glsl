// A map of clouds: thickness in red, shade in green.
#include "Landforms.glsl"

#ifdef FRAGMENT
uniform float _Cover;

void main()
{
    vec3 p = mapDirection(), q = p;
#if defined(OVERCAST)
    // The equator runs ahead of the poles, which draws the streaks into a V.
    float lag = 1.6 * sqrt(p.y * p.y + 0.02);
    q.xz = mat2(cos(lag), sin(lag), -sin(lag), cos(lag)) * p.xz;
    q += 0.07 * drift(seeded(q * 4.0)) + 0.02 * drift(seeded(q * 13.0));
    fragment = vec4(1.0, 0.66 + 0.7 * rough(q * vec3(1.5, 4.2, 1.5), 0.62), 0.0, 1.0);
#else
    float cover = _Cover + 0.1 * cos(p.y * 7.5);
#ifdef TIDAL
    // One everlasting storm stands under the star, which the layer's turn puts towards +x.
    q = swirled(p, vec3(1.0, 0.0, 0.0), 1.25, 4.5);
    cover = _Cover + 0.34 * around(p, vec3(1.0, 0.0, 0.0), 1.0) - 0.8 * around(p, vec3(1.0, 0.0, 0.0), 0.06);
#else
    for (int i = 0; i < _Octaves * 2; i++)
    {
        vec3 chance = hash3(vec3(i, _Seed, 2.0));
        float side = i % 2 == 0 ? 1.0 : -1.0;
        q = swirled(q, place(side * (22.0 + 42.0 * chance.x), float(i) * 26.0 + chance.y * 40.0), 0.22 + 0.3 * chance.z, side * 3.2);
    }
#endif
    q += 0.06 * drift(seeded(q * 5.0)) + 0.015 * drift(seeded(q * 17.0));
    float fronts = gentle(q * vec3(2.2, 4.2, 2.2)), tufts = rough(mix(q, p, 0.45) * 14.0, 0.72);
    fragment = vec4(cover + 0.72 * fronts + 0.42 * tufts, 0.85 + 0.4 * tufts, 0.0, 1.0);
#endif
}
#endif
