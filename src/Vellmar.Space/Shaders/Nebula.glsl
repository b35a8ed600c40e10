// Gas round a pair of stars, in two layers: a smooth body, and with PUFFS the clumps that drift through it.
// With STREAM it runs along a curve from source to sink; otherwise it is a disk of diameter 1 in the x-z plane.
#include "Starlight.glsl"

uniform vec4 _Colour;
uniform float _Tint;
uniform float _Strength;
uniform vec3 _Size;
uniform vec3 _Source;
uniform vec3 _Bend;
uniform vec3 _Sink;
uniform vec2 _Spread;           // a stream's half width at its two ends; a disk's inner edge and the depth of its arms
uniform vec3 _Radius;           // of the puffs: smallest, largest, and the power that favours one of them
uniform float _FewestPixels;
uniform float _Samples;
uniform float _Flow;
uniform float _SpeedRange;
uniform sampler2D _Wisps;
uniform vec4 _DonorX, _DonorY, _DonorZ; // a stream's space to that of the star it leaves
uniform float _DonorShape;      // 0 without such a star, 1 for a ball of radius 1, 2 for a tear-drop
uniform float _DonorTeardrop;   // the tear-drop's round radius and its tip, as StarSurface.cs gives them
uniform float _DonorTip;

varying vec3 vPoint;            // x and y across the puff, the stream or the disk; z the strength
varying vec3 vLook;             // a puff's place in the texture, and the heat
varying vec3 vLocal;            // a stream's point in its own space
flat varying vec3 vTint;

vec3 curveAt(float t) { return mix(mix(_Source, _Bend, t), mix(_Bend, _Sink, t), t); }

float spreadAt(float t) { return mix(_Spread.y, _Spread.x, pow(1.0 - t, 3.0)); }

// The gas thins out towards the surface of the star it leaves, so that where the star's outline cuts it no edge shows. Gas that
// reaches a little way round p, such as a puff, thins out where its nearest part meets the surface.
float clearOfDonor(vec3 p, float reach)
{
    if (_DonorShape == 0.0) return 1.0;
    vec4 point = vec4(p, 1.0);
    vec3 q = vec3(dot(_DonorX, point), dot(_DonorY, point), dot(_DonorZ, point));
    float away = length(q) - reach * length(vec3(_DonorX.x, _DonorY.x, _DonorZ.x)), surface = 1.0;
    if (_DonorShape == 2.0)
    {
        float angle = acos(clamp(-q.x / max(away, 1e-6), -1.0, 1.0));
        surface = _DonorTeardrop + (_DonorTip - _DonorTeardrop) * exp(0.3 - 2.2 * length(vec2(angle, 0.14)));
    }
    return smoothstep(0.0, 0.3, away / surface - 1.0);
}

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
#ifdef PUFFS
layout(location = 1) in vec4 aChance;

void main()
{
    float turn = aChance.y * TAU, fromMiddle = pow(aChance.z, 0.5 * _Samples);
#ifdef STREAM
    float t = fract(aChance.x + _Flow * (1.0 + _SpeedRange * aChance.w));
    vec3 along = normalize(mix(_Bend - _Source, _Sink - _Bend, t)), side = normalize(cross(along, vec3(0.1, 0.3, 1.0)));
    vec3 centre = curveAt(t) + (side * cos(turn + t * 5.0) + cross(along, side) * sin(turn + t * 5.0)) * fromMiddle * spreadAt(t);
    float strength = smoothstep(0.0, 0.1, t) * smoothstep(1.0, 0.9, t), heat = 0.75 + 0.45 * t, shrink = 1.0 - 0.6 * t;
#else
    float r = mix(_Spread.x + 0.1, 0.85, fromMiddle);
    vec3 centre = 0.5 * _Size * vec3(r * cos(turn), aChance.x * 2.0 - 1.0, r * sin(turn));
    float strength = 1.0 + 0.3 * sin(_Flow * 9.0 * _SpeedRange + aChance.w * 50.0), heat = 1.15 - 0.55 * r, shrink = 0.35 + 0.65 * r;
#endif
    float radius = mix(_Radius.x, _Radius.y, pow(aChance.w, _Radius.z)) * shrink;
    float pixels = radius * pixelsPerUnit(toNear(centre)), grown = max(_FewestPixels / pixels, 1.0);
#ifdef STREAM
    strength *= clearOfDonor(centre, radius * grown);
#endif

    // A puff that would fill the view fades, and is then left out.
    strength *= smoothstep(0.6, 0.3, pixels / uFocal) / grown;
    vPoint = vec3(aPosition.xy, strength * _Strength);
    vLook = vec3(aChance.xy * 9.0 + aPosition.xy * 0.16, heat);
    vTint = mix(vec3(1.0), incandescent(_Colour.rgb), _Tint);
    gl_Position = project(facingScreen(centre, aPosition.xy * radius * grown * sign(strength)));
}
#else
void main()
{
    vTint = mix(vec3(1.0), incandescent(_Colour.rgb), _Tint);
    vLook = vec3(0.0);
#ifdef STREAM
    float t = aPosition.y * 0.5 + 0.5;
    vec3 side = cross(normalize(mix(_Bend - _Source, _Sink - _Bend, t)), normalize(uCameraLocal - curveAt(t)));
    // Seen along its length, the band would fold over itself; there the puffs alone show the gas.
    vPoint = vec3(aPosition.x, t, _Strength * smoothstep(0.12, 0.45, length(side)));
    vLocal = curveAt(t) + normalize(side) * aPosition.x * spreadAt(t) * 1.6;
    gl_Position = project(toNear(vLocal));
#else
    vPoint = vec3(aPosition.xy, _Strength);
    gl_Position = project(toNear(0.5 * _Size * vec3(aPosition.x, 0.0, aPosition.y)));
#endif
}
#endif
#else
void main()
{
#if defined(PUFFS)
    float body = saturate(1.0 - dot(vPoint.xy, vPoint.xy)), gas = texture(_Wisps, vLook.xy).r;
    fragment = vec4(glowAt(vTint, vLook.z) * body * body * gas * gas * 4.0 * vPoint.z, 0.0);
#elif defined(STREAM)
    float t = vPoint.y, body = saturate(1.0 - vPoint.x * vPoint.x);
    vec3 threads = texture(_Wisps, vec2(vPoint.x * 0.14, (t - _Flow) * 0.25)).rgb;
    float gas = body * body * body * (0.1 + 7.0 * threads.g * threads.g * threads.r) * smoothstep(0.0, 0.06, t) * smoothstep(1.0, 0.88, t);
    gas *= clearOfDonor(vLocal, 0.0);
    fragment = vec4(glowAt(vTint, 0.7 + 0.3 * gas + 0.35 * t) * gas * vPoint.z, 0.0);
#else
    float r = length(vPoint.xy), turn = atan(vPoint.y, vPoint.x) / TAU, winding = log(r + 0.03);
    float blur = log2(max(length(fwidth(vPoint.xy)) * 70.0 / (r + 0.05), 1.0));
    vec3 threads = textureLod(_Wisps, vec2(turn + winding * 0.4, winding * 0.7), blur).rgb;
    float arms = 1.0 + _Spread.y * sin(2.0 * TAU * turn + winding * 7.0 + threads.r * 4.0);
    float left = saturate(1.0 - r), gas = smoothstep(_Spread.x * 0.4, _Spread.x * 1.4, r) * arms * 3.4 * threads.g * threads.b;
    float density = gas * left * smoothstep(0.0, 0.25, left);
    vec3 tint = mix(vTint, vec3(0.4, 0.7, 1.0), 0.8 * smoothstep(_Spread.x * 3.0, _Spread.x * 0.8, r));
    fragment = vec4(glowAt(tint, 0.6 + 0.9 * left * left * left + 0.15 * gas) * density * vPoint.z, 0.45 * saturate(density));
#endif
}
#endif
