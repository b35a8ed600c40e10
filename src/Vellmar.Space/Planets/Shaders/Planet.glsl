// A rocky world seen from space.
#include "Ball.glsl"
#include "Ground.glsl"

#ifdef FRAGMENT
void main()
{
    Trace t = trace();
    fragment = vec4(groundLight(t.hit, t.hit, -t.ray), 1.0) * t.cover;
    if (t.cover <= 0.0) discard;
}
#endif
