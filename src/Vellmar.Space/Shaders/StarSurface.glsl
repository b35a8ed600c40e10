// A photosphere. With a positive spot strength it has the main colour and spots of the spot colour; a negative one swaps them.
#include "Starlight.glsl"

uniform vec4 _Color = vec4(0.64);
uniform vec4 _RimColor = vec4(1.0);
uniform vec4 _SunspotsColor = vec4(0.02, 0.005, 0.0, 1.0);
uniform float _SunspotsStrength = 0.5;
uniform float _NoiseStrength = 0.3;
uniform float _NoiseTile = 50.0;
uniform float _NoiseBias = 0.5;
uniform float _NoiseSpeed = 6.0;
uniform float _Brightness = 1.0;
uniform samplerCube _SunspotsTex;
uniform sampler2D _Granules;
uniform sampler2D _Wisps;

varying vec3 vLocal;
varying vec3 vNormal;
flat varying vec3 vTint;
flat varying vec4 vMoments;     // the share of each of the granules' four moments

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

void main()
{
    vLocal = aPosition;
    vNormal = aNormal;
    vTint = incandescent(_SunspotsStrength < 0.0 ? _SunspotsColor.rgb : _Color.rgb);
    vMoments = saturate(1.0 - abs(mod(uTime * _NoiseSpeed * 0.1 - vec4(0.0, 1.0, 2.0, 3.0) + 2.0, 4.0) - 2.0));
    gl_Position = project(toNear(aPosition));
}
#else
float granulation(vec3 d)
{
    vec3 p = d * (0.9 + sqrt(_NoiseTile) * 0.09), share = pow(abs(d), vec3(8.0));
    vec4 cells = texture(_Granules, p.yz) * share.x + texture(_Granules, p.zx) * share.y + texture(_Granules, p.xy) * share.z;
    return dot(cells, vMoments) / (share.x + share.y + share.z) - 0.5;
}

// A star too cool for spots has belts of cloud.
float cloudBelts(vec3 d)
{
    vec3 eddies = texture(_Wisps, d.xz * 0.35 + d.y * 0.8 + uTime * 0.002).rgb;
    return texture(_Wisps, vec2(d.x * 0.04 + eddies.r * 0.03, d.y * 0.55 + eddies.b * 0.09 + eddies.g * 0.04)).b;
}

void main()
{
    vec3 d = normalize(vLocal);
    float facing = saturate(dot(normalize(vNormal), normalize(uCameraLocal - vLocal)));
    float limb = 1.0 - facing;
    vec4 map = texture(_SunspotsTex, d);
    float cells = granulation(d) * (1.0 - 0.6 * map.a);

    // A red star must not pale to yellow, nor a pale one burn out to plain white.
    float exposure = 0.74 + 0.26 * smoothstep(0.05, 0.5, vTint.g) - 0.22 * min(vTint.r, vTint.b);

    // When the star fills the view, the eye adapts and sees more of its cells.
    exposure *= mix(0.68, 1.0, smoothstep(1.1, 3.2, length(uCameraLocal)));
    float heat = (1.36 - 0.82 * limb + 0.05 * limb * limb) * exposure;
    heat += cells * (0.28 + 0.35 * _NoiseStrength) * (0.4 + 0.6 * facing) + (_NoiseBias - 0.6) * 0.12;
    if (map.a > 0.5) heat = heat * (1.45 * cloudBelts(d) - 0.1) + 0.1;
    else heat += (map.b - 0.5) * 0.42 + (1.0 - map.g) * (0.2 + 0.35 * limb);

    float depth = (1.0 - map.r) * (0.66 + 0.36 * abs(_SunspotsStrength)) - cells * 0.12;
    float penumbra = smoothstep(0.57, 0.7, depth), umbra = smoothstep(0.72, 0.92, depth);
    vec3 light = glowAt(vTint, heat * (1.0 - 0.42 * penumbra) * sqrt(_Brightness));
    light += vTint.g * 0.9 * pow(max(heat - 0.95, 0.0), 2.0) * (1.0 - penumbra) + vTint * 0.3 * pow(limb, 8.0) * (1.0 - map.a);
    vec3 spot = _SunspotsStrength < 0.0 ? _Color.rgb * 0.2 : _SunspotsColor.rgb;
    light = mix(light, spot + 0.05 * vTint * vTint * vTint, umbra) + _RimColor.rgb * vTint * 0.6 * pow(limb, 5.0);

    float squared = facing * facing;
    fragment = vec4(light, 1.0) * saturate(squared / (1.3 * fwidth(squared) + 1e-5));
}
#endif
