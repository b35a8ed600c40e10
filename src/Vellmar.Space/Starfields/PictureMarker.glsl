// A picture that faces the camera and adds its light.
#include "Starlight.glsl"

uniform sampler2D _Picture;

varying vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vUv = aPosition.xy * vec2(0.5, -0.5) + 0.5;
    gl_Position = project(facingScreen(vec3(0.0), aPosition.xy));
}
#else
void main() { fragment = vec4(decode(texture(_Picture, vUv).rgb) * 0.7, 0.0); }
#endif
