// A glow that faces the camera. The defined name chooses the look; a star's white core has the radius 1.
#include "Starlight.glsl"

uniform vec4 _Colour;
uniform float _Reach;

varying vec2 vPoint;
flat varying vec3 vTint;
flat varying float vPixel;      // the width of a pixel, in units

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vPoint = aPosition.xy * _Reach;
    vTint = incandescent(_Colour.rgb);
    vPixel = 1.0 / pixelsPerUnit(toNear(vec3(0.0)));
    gl_Position = project(facingScreen(vec3(0.0), vPoint));
}
#else
float disc(float r, float radius) { return saturate((radius - r) / (1.5 * vPixel + 0.03) + 0.5); }

float ring(float r, float radius, float width)
{
    float away = (r - radius) / max(width, 0.8 * vPixel);
    return exp2(-away * away);
}

// A small star is a smooth point of light; a large one shows the edge of its disc.
vec3 star(float r)
{
    float large = saturate(1.2 - 14.0 * vPixel);
    float core = mix(5.0 * exp2(-4.5 * r * r), 3.2 * disc(r, 0.85) * (1.0 - 0.6 * r * r), large);
    float halo = 2.6 * exp2(-2.3 * r) + 0.16 / (1.0 + r * r);
    return core * mix(vTint, vec3(1.0), 0.55) + halo * mix(vTint * vTint, vTint, saturate(halo + 0.35));
}

// Four fine rays, as a telescope's vanes draw them.
float spikes(vec2 p, float length)
{
    vec2 away = abs(p) / max(0.045, 0.7 * vPixel);
    return dot(exp2(-away * away - abs(p.yx) * 7.0 / length), vec2(1.0));
}

void main()
{
    float r = length(vPoint), cover = 0.0;
#if defined(STAR)
    vec3 light = star(r) + 0.55 * spikes(vPoint, 7.0) * mix(vTint, vec3(1.0), 0.35);
#elif defined(WHITE_DWARF)
    vec3 light = star(r * 2.2) + 1.2 * spikes(vPoint, 5.0) * vTint;
#elif defined(REMNANT)
    vec3 light = vTint * (2.2 * exp2(-6.0 * r) + 0.05 / (0.4 + r * r)) + exp2(-3.0 * r * r) * saturate(vPixel * 6.0) * sqrt(vTint);
#elif defined(ENVELOPED)
    vec2 tilted = mat2(0.94, 0.8, -0.34, 2.2) * vPoint;
    float envelope = length(tilted);
    vec3 light = star(r * 1.15) + vTint * (0.14 * ring(envelope, 3.4, 0.7) + 0.06 * exp2(-0.12 * envelope * envelope));
#elif defined(BROWN_DWARF)
    cover = disc(r, 0.6);
    vec3 light = _Colour.rgb * (cover * vec3(0.8, 0.16, 0.1) * (1.0 - 1.6 * r * r) + vec3(0.5, 0.05, 0.09) * exp2(-2.4 * r));
#elif defined(UNKNOWN)
    vec3 light = vec3(0.62, 0.7, 0.8) * (1.6 * exp2(-7.0 * r * r) + 0.25 * exp2(-2.5 * r) + 0.16 * ring(r, 1.25, 0.05));
#elif defined(UNKNOWN_PLANET)
    float dashes = smoothstep(-0.5, 0.1, sin(10.0 * atan(vPoint.y, vPoint.x)));
    vec3 light = _Colour.rgb * vec3(0.5, 0.62, 0.75) * dashes * ring(r, 1.35, 0.04);
#elif defined(DISK)
    float around = length(mat2(0.94, 0.9, -0.34, 2.5) * vPoint);
    vec3 light = _Colour.rgb * (0.5 * ring(around, 1.3, 0.16) + 0.16 * ring(around, 0.8, 0.2) + 0.04 * exp2(-r * r));
#else
    vec3 light = vTint * (0.2 * exp2(-0.9 * r * r) + 0.05 / (1.0 + 0.6 * r * r));
#endif
    float edge = saturate(1.0 - r * r / (_Reach * _Reach));
    fragment = vec4(light * edge * edge, cover) * _Colour.a;
}
#endif
