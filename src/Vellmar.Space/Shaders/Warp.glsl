// Streaks of starlight that rush along -z, or with FLASH the burst of light at the end of the run.
#ifdef FLASH
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform float _Strength;

void main()
{
    vec2 p = (vUv * 2.0 - 1.0 - uViewport.zw) * uViewport.xy / uViewport.y;
    float burst = 1.0 / (0.08 + dot(p, p) / (0.05 + _Strength)) + 2.0 * exp2(-abs(p.y) * 40.0 - abs(p.x));
    fragment = vec4(vec3(0.25, 0.5, 1.0) * burst * _Strength * _Strength, _Strength * _Strength);
}
#endif
#else
#include "Starlight.glsl"

uniform float _Age;
uniform float _Run;
uniform float _Length;
uniform float _Strength;

varying vec2 vPoint;
flat varying vec3 vLight;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aChance;

void main()
{
    float age = fract(aChance.x + _Age), turn = aChance.y * TAU, radius = 0.25 + 5.5 * aChance.z * aChance.z + aChance.z;
    vec2 outward = vec2(cos(turn), sin(turn));
    vec3 point = vec3(outward * radius, 4.0 - age * _Run + (aPosition.y * 0.5 + 0.5) * _Length * (0.06 + 0.16 * aChance.w));
    point.z = max(point.z, -11.7);
    point.xy += vec2(-outward.y, outward.x) * aPosition.x * max(0.022, 2.0 / pixelsPerUnit(toNear(point)));

    vec3 colour = mix(vec3(0.12, 0.4, 1.0), aChance.w > 0.8 ? vec3(0.6, 0.35, 1.0) : vec3(0.6, 0.85, 1.0), fract(aChance.w * 13.0));
    vLight = colour * _Strength * smoothstep(0.0, 0.35, age) * smoothstep(1.0, 0.9, age) * (0.25 + 2.5 * pow(fract(aChance.w * 29.0), 3.0));
    vPoint = aPosition.xy;
    gl_Position = project(toNear(point));
}
#else
void main()
{
    float body = saturate(1.0 - vPoint.x * vPoint.x), tail = 0.5 - 0.5 * vPoint.y;
    fragment = vec4(vLight * (pow(body, 6.0) + 0.12 * body) * tail * tail * saturate((1.0 - tail) * 14.0), 0.0);
}
#endif
#endif
