// Seamless 3D noise. It is costly: bake it, and keep it out of what is drawn in every frame.

// Three numbers from 0 to 1 for each cell of the integer grid.
vec3 hash3(vec3 cell)
{
    uvec3 v = uvec3(ivec3(cell) + 32768) * 1664525u + 1013904223u;
    v += v.yzx * v.zxy;
    v ^= v >> 16u;
    v += v.yzx * v.zxy;
    return vec3(v >> 8u) / 16777216.0;
}

float slopeAt(vec3 cell, vec3 corner, vec3 within) { return dot(hash3(cell + corner) * 2.0 - 1.0, within - corner); }

// Gradient noise, roughly from -1 to 1.
float noise(vec3 p)
{
    const vec2 o = vec2(0.0, 1.0);
    vec3 cell = floor(p), f = p - cell, s = f * f * f * (f * (f * 6.0 - 15.0) + 10.0);
    vec4 front = vec4(slopeAt(cell, o.xxx, f), slopeAt(cell, o.yxx, f), slopeAt(cell, o.xyx, f), slopeAt(cell, o.yyx, f));
    vec4 back = vec4(slopeAt(cell, o.xxy, f), slopeAt(cell, o.yxy, f), slopeAt(cell, o.xyy, f), slopeAt(cell, o.yyy, f));
    vec4 square = mix(front, back, s.z);
    vec2 line = mix(square.xy, square.zw, s.y);
    return 1.8 * mix(line.x, line.y, s.x);
}

// Each octave is turned against the last, so that the grid does not show.
const mat3 NextOctave = 2.02 * mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64);

float fbm(vec3 p, int octaves, float roughness)
{
    float sum = 0.0, weight = 0.6;
    for (int i = 0; i < octaves; i++, weight *= roughness, p = NextOctave * p + 7.3) sum += weight * noise(p);
    return sum;
}

float fbm(vec3 p, int octaves) { return fbm(p, octaves, 0.5); }
