#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _Source;

void main() { fragment = texture(_Source, vUv); }
#endif
