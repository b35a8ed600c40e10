// The start of a shader that bakes a texture or a cube map.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform int uFace;

// The point of the globe that this pixel of a map shows. The top row is the north pole.
vec3 mapDirection()
{
    float ring = sin(vUv.y * PI);
    return vec3(-ring * cos(vUv.x * TAU), cos(vUv.y * PI), -ring * sin(vUv.x * TAU));
}

// The direction that this pixel of a cube map shows.
vec3 cubeDirection()
{
    vec2 p = vUv * 2.0 - 1.0;
    float side = uFace % 2 == 0 ? 1.0 : -1.0;
    if (uFace < 2) return normalize(vec3(side, -p.y, -side * p.x));
    if (uFace < 4) return normalize(vec3(p.x, side, side * p.y));
    return normalize(vec3(side * p.x, -p.y, side));
}
#endif
