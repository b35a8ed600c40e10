// Turns light into screen colours. Up to the knee they are left as they are; above it they roll off, and burn out to white.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _Light;
uniform sampler2D _Bloom;
uniform sampler2D _Sky;         // with SKY: the glow behind everything, at half size; it shows where the light leaves room
uniform float _Exposure = 1.0;

const float Knee = 0.55;
const float BloomShare = 0.07;

vec3 lightAt(ivec2 offset) { return texelFetch(_Light, ivec2(gl_FragCoord.xy) + offset, 0).rgb; }

#ifdef SMOOTH_EDGES
// Where neighbours differ sharply, blends along the edge between them.
vec3 sceneLight(vec3 middle)
{
    vec4 corners = vec4(lightAt(ivec2(-1, -1)).g, lightAt(ivec2(1, -1)).g, lightAt(ivec2(-1, 1)).g, lightAt(ivec2(1, 1)).g);
    corners = sqrt(saturate(corners));
    vec2 along = vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w);
    float contrast = length(along);
    vec2 reach = along / (contrast + 1e-4) * 0.7 / uViewport.xy;
    vec3 blended = 0.5 * (texture(_Light, vUv + reach).rgb + texture(_Light, vUv - reach).rgb);
    return mix(middle, blended, smoothstep(0.08, 0.25, contrast));
}
#else
vec3 sceneLight(vec3 middle) { return middle; }
#endif

void main()
{
    vec4 middle = texelFetch(_Light, ivec2(gl_FragCoord.xy), 0);
    vec3 light = sceneLight(middle.rgb) + texture(_Bloom, vUv).rgb * BloomShare;
#ifdef SKY
    light += saturate(1.0 - middle.a) * texture(_Sky, vUv).rgb;
#endif
    light = max(light, 0.0) * _Exposure;
    light += 0.06 * max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
    vec3 over = max(light - Knee, 0.0);
    vec3 shown = min(light, Knee) + over * (1.0 - Knee) / (over + 1.0 - Knee);

    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5;
    fragment = vec4(encode(shown) + dither / 255.0, 1.0);
}
#endif
