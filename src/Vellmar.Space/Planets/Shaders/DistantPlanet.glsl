// A planet a few pixels wide: one map, and a night side that still reads as a disc.
#include "Ball.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;     // alpha falls where the surface glows
uniform vec4 _Color = vec4(1.0);

void main()
{
    Trace t = trace();
    if (t.cover <= 0.0) discard;
    vec4 map = readMap(_MainTex, mapUv(t.hit));
    float lit = saturate(dot(t.hit, vSun) * 0.9 + 0.1);
    vec3 light = decode(map.rgb) * _Color.rgb * (vSunlight * lit * (1.4 - 0.4 * lit) + vec3(0.1, 0.11, 0.14) * (0.6 + 0.4 * t.facing));
    fragment = vec4(light + (1.0 - map.a) * (1.0 - map.a) * vec3(0.9, 0.14, 0.015), 1.0) * t.cover;
}
#endif
