// Bakes the far sky. Red: the light of the galactic band, in the x-z plane. Green and blue: two fields of nebulae.
// Alpha: how much the dust lets through.
#include "Bake.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 d = cubeDirection();
    vec3 warp = vec3(noise(d * 2.3 + 3.0), noise(d * 2.3 + 17.0), noise(d * 2.3 + 31.0));
    vec3 p = d + 0.05 * warp;
    float fine = fbm(p * 13.0, 5, 0.7), broad = fbm(p * 3.1 + 5.0, 4, 0.58);

    float bulge = exp2(-4.0 * (1.0 - d.z)), latitude = (d.y + 0.035 * warp.x) / (0.085 + 0.07 * bulge);
    float band = (exp2(-latitude * latitude) + 0.12 * exp2(-0.16 * latitude * latitude)) * (0.45 + 0.6 * bulge);
    band *= max(0.75 + 0.8 * broad + 0.55 * fine, 0.0);

    float rift = latitude * 1.5 + 1.1 * warp.y;
    float dust = fbm(p * vec3(8.0, 12.0, 8.0) + 11.0, 5, 0.7) + 0.5 * exp2(-rift * rift) - 0.2;
    float clear = exp2(-4.0 * max(dust, 0.0));

    vec2 nebulae = 0.45 + 0.3 * vec2(warp.z + broad, warp.x - broad) + 0.15 * fine + 0.08 * exp2(-0.1 * latitude * latitude);
    fragment = vec4(sqrt(band * 0.7), nebulae, clear);
}
#endif
