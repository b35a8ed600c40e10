// The glare of a sun: long rays, a fan of fine ones, and a veil.
#include "Starlight.glsl"

uniform vec4 _Colour;
uniform float _Radius;
uniform float _Power;
uniform float _Strength;
uniform float _Phase;
uniform float _Points;
uniform sampler2D _Wisps;

varying vec2 vPoint;
flat varying vec3 vTint;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vPoint = aPosition.xy * _Radius;
    vTint = mix(incandescent(_Colour.rgb), vec3(1.0), 0.25);
    gl_Position = project(facingScreen(vec3(0.0), vPoint));
}
#else
void main()
{
    float r = length(vPoint), angle = atan(vPoint.y, vPoint.x) + _Phase;
    float left = saturate(1.0 - r / _Radius);
    float away = (fract(angle * _Points / TAU + 0.5) - 0.5) * TAU / _Points * r * _Power * 1.5;
    float rays = (0.2 + 0.05 * _Strength) * left * left / (1.0 + away * away);
    float fan = texture(_Wisps, vec2(angle * 3.0 / TAU, uTime * 0.004)).g;
    fragment = vec4(vTint * left * left * (rays + (0.15 + 1.6 * fan * fan * fan) / (1.0 + r * r)), 0.0);
}
#endif
