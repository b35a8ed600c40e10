// Bakes a spiral galaxy's thin disc from above: its light in red, green and blue, and the root of its dust in alpha.
#include "Bake.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform vec4 _Arm0, _Arm1, _Arm2, _Arm3, _Arm4, _Arm5;      // radius at the angle 0, first radius, last radius, strength
uniform float _Twist;
uniform float _BarAngle;

// Noise looked up here is drawn out along spirals, as the disc's uneven turning draws out its clouds.
vec3 sheared(vec2 p, float twist)
{
    float turn = twist * log(length(p) + 0.03), c = cos(turn), s = sin(turn);
    return vec3(mat2(c, -s, s, c) * p, twist);
}

// An arm's broad glow, the ridge where its stars are born, and the dust lane along its inner side.
vec3 arm(vec4 shape, float r, float angle)
{
    if (shape.w == 0.0) return vec3(0.0);
    float outwards = (mod(angle + _Twist * log(r / shape.x) + PI, TAU) - PI) * r / _Twist;
    float ends = smoothstep(shape.y * 0.8, shape.y * 1.08, r) * smoothstep(shape.z * 1.1, shape.z * 0.8, r);
    vec3 across = (outwards - vec3(0.008, 0.002, -0.016)) / (vec3(0.04, 0.021, 0.01) * (0.6 + 0.9 * r));
    return exp2(-across * across) * ends * vec3(shape.w, sqrt(shape.w), sqrt(shape.w));
}

// Scattered dots, at most one to a cell and most of them faint.
float dots(vec2 p, float seed, float share)
{
    vec3 chance = hash3(vec3(floor(p), seed));
    vec2 away = (fract(p) - 0.3 - 0.4 * chance.xy) / 0.3;
    float rank = saturate(1.0 - chance.z / max(share, 1e-4)), body = saturate(1.0 - dot(away, away) / (0.25 + 0.75 * rank));
    return body * body * rank * rank;
}

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    float r = length(p) + 1e-4;
    if (r > 1.0)
    {
        fragment = vec4(0.0);
        return;
    }
    vec3 loose = sheared(p, 1.1), tight = sheared(p, 2.6);
    float broad = fbm(tight * 4.5, 3), clumps = fbm(loose * 19.0 + 3.0, 5, 0.68), fine = noise(vec3(p * 170.0, 1.0));
    vec2 bent = p * (1.0 + 0.035 * broad + 0.022 * clumps);
    float reach = length(bent), angle = atan(bent.y, -bent.x);
    vec3 arms = arm(_Arm0, reach, angle) + arm(_Arm1, reach, angle) + arm(_Arm2, reach, angle)
        + arm(_Arm3, reach, angle) + arm(_Arm4, reach, angle) + arm(_Arm5, reach, angle);

    float rim = smoothstep(1.0, 0.68, r), disc = exp2(-3.1 * r) * rim, young = smoothstep(0.14, 0.42, r);
    float spurs = smoothstep(-0.1, 0.6, broad + 0.4 * clumps) * young;
    vec3 old = mix(vec3(1.0, 0.72, 0.46), vec3(0.36, 0.5, 1.0), smoothstep(0.12, 0.58, r));
    vec3 light = old * disc * (0.075 + 0.13 * spurs + 0.95 * arms.x) * exp2(0.7 * clumps + 0.25 * fine * young);
    light += vec3(0.3, 0.54, 1.0) * sqrt(disc) * rim * young * (arms.y + 0.08 * spurs) * 0.3 * exp2(3.0 * clumps + 0.7 * fine);

    float nursery = saturate(arms.y * (0.5 + 1.6 * clumps)) * young * rim, ragged = exp2(1.6 * fine);
    vec2 jitter = p + 0.002 * vec2(fine, clumps);
    float clusters = 0.9 * dots(p * 190.0, 1.0, 0.7 * nursery + 0.1 * arms.x + 0.04 * spurs) + dots(p * 95.0, 2.0, 0.3 * nursery);
    float knots = 1.6 * dots(jitter * 75.0, 3.0, 1.1 * nursery) + 1.2 * dots(jitter * 33.0, 4.0, nursery);
    light += vec3(0.6, 0.76, 1.0) * clusters * rim + vec3(1.0, 0.17, 0.42) * knots * ragged;

    // Two lanes curve in along the leading edges of the bar.
    vec2 bar = vec2(dot(bent, vec2(-cos(_BarAngle), sin(_BarAngle))), dot(bent, vec2(sin(_BarAngle), cos(_BarAngle))));
    float offLane = (bar.y * sign(bar.x) - 0.055 * sqrt(saturate(1.0 - bar.x * bar.x * 13.0)) - 0.012 * clumps) / 0.011;
    float lanes = arms.z + 0.6 * exp2(-offLane * offLane) * smoothstep(0.0, 0.08, abs(bar.x)) * smoothstep(0.3, 0.22, r);
    float feathers = exp2(-13.0 * abs(fbm(sheared(p, 1.7) * 9.0 + 20.0, 5, 0.6))), patches = fbm(tight * 13.0 + 40.0, 5, 0.7);
    float dust = lanes * 1.2 * exp2(2.6 * patches) + feathers * (0.5 + 0.7 * arms.x) * exp2(2.4 * patches) + 0.13;
    dust *= smoothstep(0.03, 0.2, r) * smoothstep(1.0, 0.55, r);
    fragment = vec4(encode(light / 2.0), sqrt(dust / 4.0));
}
#endif
