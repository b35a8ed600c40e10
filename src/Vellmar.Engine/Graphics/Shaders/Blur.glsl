// One step of the bloom: GATHER picks the bright light out of the picture, the plain form halves it, SPREAD adds it back up.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _Source;
uniform vec2 _Texel;

void main()
{
    vec4 reach = vec4(_Texel, -_Texel);
#ifdef SPREAD
    reach *= 0.75;
#endif
    vec3 light = 0.25 * (texture(_Source, vUv + reach.xy).rgb + texture(_Source, vUv + reach.zy).rgb
        + texture(_Source, vUv + reach.xw).rgb + texture(_Source, vUv + reach.zw).rgb);
#ifdef GATHER
    // The limit keeps one searing pixel from flickering as a blob, and one bad pixel from spreading.
    light = clamp(light, 0.0, 16.0);
    light *= smoothstep(0.35, 1.6, max(light.r, max(light.g, light.b)));
#endif
    fragment = vec4(light, 0.0);
}
#endif
