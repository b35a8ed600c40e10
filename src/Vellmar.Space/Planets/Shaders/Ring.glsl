// A flat ring in the x-z plane, round a planet of radius _PlanetRadius that shades it.
#include "Sunlight.glsl"

uniform vec2 _Radii;

varying vec3 vPoint;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;     // x and z on the unit circle, and in y the way from the inner edge to the outer

void main()
{
    passSunlight();
    float margin = 1.01 + 2.0 * length(uCameraLocal) / (uFocal * _Radii.x);
    vPoint = vec3(aPosition.x, 0.0, aPosition.z) * exp(mix(log(_Radii.x / margin), log(_Radii.y * margin), aPosition.y));
    gl_Position = project(toNear(vPoint));
}
#else
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _PlanetRadius;
uniform float _Lit;

void main()
{
    // The map is spread by ratio, or a vast ring would crowd nearly all of it onto the horizon.
    float across = log(length(vPoint) / _Radii.x) / log(_Radii.y / _Radii.x), pixel = fwidth(across) + 1e-6;
    vec4 map = 0.5 * (texture(_MainTex, vec2(across - 0.25 * pixel, 0.5)) + texture(_MainTex, vec2(across + 0.25 * pixel, 0.5)));
    float opacity = map.a * saturate(across / pixel + 0.5) * saturate((1.0 - across) / pixel + 0.5);

    float towardsSun = dot(vPoint, vSun);
    float shadow = towardsSun > 0.0 ? 1.0 : smoothstep(0.955, 0.99, length(vPoint - vSun * towardsSun) / _PlanetRadius);

    // From the side that the sun is not on, only the thin parts pass any light.
    float through = vSun.y * uCameraLocal.y >= 0.0 ? 1.0 : 1.0 - 0.62 * map.a;
    vec3 light = vSunlight * (0.46 + 0.35 * abs(vSun.y)) * through * shadow + 0.008;
    fragment = vec4(decode(map.rgb) * mix(vec3(1.0), _Color.rgb, 0.75) * mix(vec3(0.8), light, _Lit), 1.0) * opacity;
}
#endif
