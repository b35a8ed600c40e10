// Two beams along the y axis, on a sheet that turns about that axis to face the camera.
#include "Starlight.glsl"

uniform vec4 _Colour;
uniform float _Length;
uniform sampler2D _Wisps;

varying vec2 vPoint;
flat varying float vStrength;

float widthAt(float height) { return 0.05 + 0.075 * height; }

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vec3 side = cross(vec3(0.0, 1.0, 0.0), normalize(uCameraLocal));
    vPoint = vec2(aPosition.x * 2.6 * widthAt(abs(aPosition.y) * _Length), aPosition.y * _Length);
    vStrength = saturate(length(side) * 4.0);
    gl_Position = project(toNear(normalize(side) * vPoint.x + vec3(0.0, vPoint.y, 0.0)));
}
#else
void main()
{
    float height = abs(vPoint.y), across = vPoint.x / widthAt(height), left = 1.0 - height / _Length;
    vec3 streaks = texture(_Wisps, vec2(across * 0.1 + sign(vPoint.y) * 0.3, height * 0.035 - uTime * 0.12)).rgb;
    float cone = max(exp2(-across * across) - 0.01, 0.0) * (0.1 + 2.2 * streaks.g * streaks.b);
    float spine = exp2(-across * across * 22.0) * (0.5 + streaks.r);
    vec3 light = _Colour.rgb * cone + mix(_Colour.rgb, vec3(1.0), 0.5) * spine * 1.2;
    fragment = vec4(light * left * left * vStrength * 2.2 / (0.6 + height), 0.0);
}
#endif
