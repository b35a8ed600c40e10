// Curtains of light in an oval round one pole.
#include "Sunlight.glsl"

uniform float _Pole;            // 1 for the north, -1 for the south
uniform float _Top;

varying vec3 vCurtain;          // the angle round the pole, the way up, and the strength

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;     // the angle, the way up, and which curtain

void main()
{
    passSunlight();
    float angle = aPosition.x, phase = aPosition.z * 2.4 + uTime * 0.12;
    float fromPole = 0.33 + 0.025 * aPosition.z + 0.03 * sin(3.0 * angle + phase) + 0.014 * sin(8.0 * angle - 2.0 * phase)
        + 0.006 * sin(19.0 * angle + 3.0 * phase);
    vec3 up = vec3(sin(fromPole) * cos(angle), cos(fromPole) * _Pole, sin(fromPole) * sin(angle));
    float strength = smoothstep(-0.6, 0.9, sin(2.0 * angle + 1.7 * phase)) * mix(1.0, 0.1, smoothstep(-0.15, 0.3, dot(up, vSun)));
    vCurtain = vec3(angle + aPosition.z, aPosition.y, strength);
    gl_Position = project(toNear(up * mix(1.004, _Top, aPosition.y)));
}
#else
uniform vec4 _Color;

void main()
{
    float angle = vCurtain.x, up = vCurtain.y;
    float rays = 0.7 + 0.12 * sin(angle * 23.0 + uTime + 3.0 * sin(angle * 7.0)) + 0.05 * sin(angle * 97.0 - 1.7 * uTime);
    float strength = smoothstep(0.0, 0.1, up) * exp2(-5.5 * up / rays) * (1.0 - up) * rays * vCurtain.z;
    fragment = vec4(mix(_Color.rgb + vec3(0.08, 0.04, 0.35), vec3(0.8, 0.1, 0.7), 0.7 * up) * strength * 0.5, 0.0);
}
#endif
