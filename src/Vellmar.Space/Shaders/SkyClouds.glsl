// Colours the baked far sky.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform samplerCube _Sky;
uniform vec3 _Right;
uniform vec3 _Up;
uniform vec4 _First;
uniform vec4 _Second;
uniform float _Threshold;
uniform float _Softness;

void main()
{
    vec4 sky = texture(_Sky, vRay * mat3(_Right, _Up, cross(_Right, _Up)));
    float band = sky.r * sky.r * (0.1 + 0.9 * sky.a);
    vec3 starlight = mix(vec3(0.16, 0.3, 1.0), vec3(0.95, 0.66, 0.68), saturate(sky.r * (2.1 - 0.6 * sky.a) - 0.45));
    vec2 nebulae = max(sky.gb - _Threshold, 0.0) / _Softness;
    nebulae *= nebulae * (0.3 + 0.7 * sky.a);
    vec3 light = starlight * band * 0.048 + (_First.rgb * nebulae.x + _Second.rgb * nebulae.y) * 0.022;
    fragment = vec4(light + vec3(0.0001, 0.00025, 0.0009), 1.0);
}
#endif
