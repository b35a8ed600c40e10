// Bakes four puffs of the defined kind. Red is the root of the density; for dust, green is the root of the light on it.
#include "Bake.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
float ridge(float value, float sharpness) { return exp2(-abs(value) * sharpness); }

void main()
{
    vec2 cell = floor(vUv * 2.0), q = fract(vUv * 2.0) * 2.0 - 1.0;
    vec3 p = vec3(q, 3.7 + 11.3 * cell.x + 27.1 * cell.y);
    vec3 swirl = vec3(fbm(p * 1.4 + 9.0, 4), fbm(p * 1.4 + 31.0, 4), 0.0);
    float r = length(q), edge = smoothstep(0.98, 0.75, r), lit = 1.0;

#if defined(CLOUDS)
    float billows = fbm((p + 0.3 * swirl) * 2.2, 6, 0.72), fold = fbm((p + 0.45 * swirl) * vec3(0.6, 1.2, 1.0) + 17.0, 5, 0.45);
    float body = smoothstep(1.05, 0.0, r - 0.2 * billows);

    // A shock front: sharp on one side, and trailing off on the other.
    float front = ridge(fold, fold > 0.0 ? 6.0 : 45.0);
    float density = body * body * exp2(1.9 * billows) * (0.6 + 1.6 * front);
#elif defined(FILAMENTS)
    float thick = fbm((p + 0.15 * swirl) * vec3(0.7, 1.1, 1.0), 5, 0.5), thin = fbm((p + 0.2 * swirl) * vec3(1.7, 3.0, 1.0) + 5.0, 4, 0.5);
    float knots = exp2(3.2 * fbm(p * 3.0 + 13.0, 4, 0.7));
    float density = smoothstep(1.0, 0.25, r) * knots * (2.6 * ridge(thick, 45.0) + 0.22 * ridge(thick, 9.0) + 0.3 * ridge(thin, 45.0));
#elif defined(STREAKS)
    float fibres = fbm(vec3(q.x * 3.5 + 0.5 * swirl.x, q.y * 0.6, p.z), 4, 0.7);
    float density = smoothstep(1.0, 0.0, r) * smoothstep(1.0, 0.2, r) * exp2(4.5 * fibres) * 0.7;
#else
    vec3 at = (p + 0.42 * swirl) * vec3(1.2, 1.9, 1.0);
    float billows = fbm(at, 6, 0.6), depth = 0.72 - r + 0.6 * billows;
    float density = 1.7 * smoothstep(0.0, 0.75, depth) * exp2(1.2 * billows) + 0.08 * smoothstep(-0.3, 0.2, depth);
    lit = saturate(0.6 + 1.5 * (billows - fbm(at + vec3(0.09, 0.06, 0.0), 5, 0.6)) + 0.35 * ridge(depth - 0.08, 9.0));
#endif
    fragment = vec4(sqrt(density * edge / 4.0), lit, 0.0, 1.0);
}
#endif
