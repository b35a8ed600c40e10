// An ellipse of radius 1 in the x-z plane. The strip starts at the body, so the line always passes exactly through it.

uniform vec4 _Head;
uniform vec4 _Tail;
uniform float _Angle;
uniform float _Direction;
uniform float _Squash;
uniform float _Thickness;
uniform float _Fade;
uniform float _Strength = 1.0;

varying vec4 vColour;
#ifndef BAND
noperspective
#endif
varying vec2 vAcross;           // pixels from the middle of the line, and the share of the half width

#ifdef VERTEX
layout(location = 0) in vec2 aStrip;

vec3 pointAt(float angle) { return vec3(sin(angle), 0.0, cos(angle) * _Squash); }

void main()
{
    float angle = _Angle - _Direction * aStrip.x * TAU;
    vColour = mix(_Head, _Tail, aStrip.x);
    vColour.a *= _Fade * _Strength;
#ifdef BAND
    gl_Position = project(toNear(pointAt(angle) * (1.0 + aStrip.y * _Thickness * 0.5)));
    vAcross = vec2(0.0, aStrip.y);
#else
    vec3 near = toNear(pointAt(angle));
    vec4 here = project(near);
    vec4 ahead = uViewProjection * vec4(mat3(uModel) * vec3(cos(angle), 0.0, -sin(angle) * _Squash), 0.0);
    vec2 along = (ahead.xy * here.w - here.xy * ahead.w) * uViewport.xy;
    float pixel = max(min(uViewport.x, uViewport.y) / 720.0, 1.0);
    float halfWidth = clamp(0.5 * _Thickness * length(uModel[0].xyz) * uFocal / length(near) / pixel, 2.0, 5.0);
    here.xy += normalize(vec2(-along.y, along.x) + 1e-20) * aStrip.y * halfWidth * pixel * 2.0 / uViewport.xy * here.w;
    gl_Position = here;
    vAcross = vec2(aStrip.y * halfWidth, aStrip.y);
    vColour.a *= 0.3 + 1.5 * pow(1.0 - aStrip.x, 4.0);
#endif

    // Where the orbit passes close by the camera it would sweep across the whole view.
    vColour.a *= smoothstep(0.05, 0.4, gl_Position.w / length(uModel[0].xyz));
}
#else
void main()
{
    float glow = saturate(1.0 - vAcross.y * vAcross.y);
#ifdef BAND
    float strength = 0.07 * glow * glow * glow;
#else
    float strength = exp2(-2.2 * vAcross.x * vAcross.x) + 0.05 * glow * glow;
#endif
    fragment = vec4(vColour.rgb * vColour.a * strength, 0.0);
}
#endif
