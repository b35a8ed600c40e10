#include "FullScreen.glsl"

#ifdef FRAGMENT
void main() { fragment = vec4(1.0); }
#endif
