// A shell of cloud, from above or from below.
#include "Ball.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;     // thickness in red, shade in green
uniform sampler2D _DetailTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Brightness, _Density, _Contrast, _DetailStrength, _DetailTiling, _Overcast;

vec3 puffsAt(Face face, float tiling) { return texture(_DetailTex, face.uv * tiling).rgb - 0.5; }

void main()
{
    Trace t = trace();
    float away = length(uCameraLocal);
    vec3 p = away > 1.0 ? t.hit : t.nearest + t.ray * t.facing;
    Tiling tiling = tilingAt(p);
    vec3 puffs = puffsAt(tiling.one, _DetailTiling * 0.2), beyond = puffsAt(tiling.other, _DetailTiling * 0.2);
    if (away < 1.25)
    {
        float near = smoothstep(1.25, 1.08, away) * 0.9;
        puffs += near * puffsAt(tiling.one, 11.0);
        beyond += near * puffsAt(tiling.other, 11.0);
    }
    puffs = mix(puffs, beyond, tiling.share);
    vec2 map = readMap(_MainTex, mapUv(p)).rg;

    float thickness = max(map.r - 0.3 + puffs.z * _DetailStrength * 0.07, 0.0);
    float opacity = 1.0 - exp(-_Density * 7.0 * thickness * thickness / (0.45 + 0.55 * t.facing));

    // The shell melts away at its own outline, into the haze of the horizon, and where the eye passes through it.
    float reach = distance(p, uCameraLocal);
    opacity *= away > 1.0 ? t.cover * max(smoothstep(0.0, 0.2, t.facing), _Overcast) : smoothstep(0.45, 0.05, reach);
    opacity *= smoothstep(0.002, 0.03, reach);

    float sunHeight = dot(p, vSun), lit = saturate(sunHeight * 0.92 + 0.08);
    float shade = max(1.0 - _Contrast * 0.75 * (1.0 - map.g), 0.05) * (1.0 + 0.1 * _DetailStrength * puffs.z);
    vec3 light = reddened(daylight(sunHeight), _Sunset) * lit * (1.3 - 0.3 * lit) + vec3(0.004, 0.006, 0.01);
    fragment = vec4(light * _Color.rgb * _Brightness * shade, 1.0) * opacity;
}
#endif
