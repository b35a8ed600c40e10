// The light that falls on a planet, in the planet's own space, and the way to its maps.

uniform float _Lod;             // log2 of the radians that a pixel covers on the near side

flat varying vec3 vSun;
flat varying vec3 vSunlight;

#ifdef VERTEX
vec3 axisLengths() { return vec3(length(uModel[0].xyz), length(uModel[1].xyz), length(uModel[2].xyz)); }

// Without a star the light comes from over the viewer's shoulder. The eye adapts, so only a part of the star's colour shows.
void passSunlight()
{
    bool hasStar = dot(uKeyDirection, uKeyDirection) > 0.0;
    vSun = normalize((hasStar ? uKeyDirection : uCameraRotation * vec3(-0.7, 0.35, -0.6)) * uRotation / axisLengths());
    vec3 tint = (uKeyLight + 1e-4) / (max(uKeyLight.r, max(uKeyLight.g, uKeyLight.b)) + 1e-4);
    vSunlight = 1.35 * mix(vec3(1.0), tint, 0.3);
}
#endif

uniform vec3 _Sunset;           // how much of each colour the air takes from a low sun; zero without air
uniform vec2 _Twilight = vec2(-0.12, 0.3);      // the sines of the sun's height between which dusk falls

// A tile of fine detail lies on each face of a cube round the globe. Two faces' tiles do not meet at their edge, and would mirror
// each other there, so each face shifts its tile, and towards an edge the tile of the face beyond fades in, until the two count
// alike on the edge itself.
struct Face { vec2 uv; vec3 u, v; };
struct Tiling { Face one, other; float share; };     // share is the other's

// The tile's axes on the face that looks along the given axis, and where p falls on it.
Face faceAlong(vec3 p, int axis)
{
    vec3 u = axis == 0 ? vec3(0, 0, 1) : vec3(1, 0, 0), v = axis == 1 ? vec3(0, 0, 1) : vec3(0, 1, 0);
    float face = float(axis * 2) + step(0.0, p[axis]);
    return Face(vec2(dot(p, u), dot(p, v)) / sqrt(max(abs(p[axis]), 1e-6)) + vec2(0.37, 0.61) * face, u, v);
}

Tiling tilingAt(vec3 p)
{
    vec3 size = abs(p);
    int first = size.x > max(size.y, size.z) ? 0 : size.y > size.z ? 1 : 2;
    int second = first == 0 ? (size.y > size.z ? 1 : 2) : first == 1 ? (size.x > size.z ? 0 : 2) : (size.x > size.y ? 0 : 1);
    float share = 0.5 * smoothstep(0.12, 0.0, size[first] - size[second]);

    // The two faces keep their order across the edge, so that neither read leaps there, which would blur a line of pixels.
    int one = min(first, second), other = max(first, second);
    return Tiling(faceAlong(p, one), faceAlong(p, other), first == one ? share : 1.0 - share);
}

// The same tile read on both faces, as a slope along the globe and a height.
vec4 onTiling(Tiling tiling, vec3 one, vec3 other)
{
    vec3 slope = tiling.one.u * one.x + tiling.one.v * one.y, beyond = tiling.other.u * other.x + tiling.other.v * other.y;
    return mix(vec4(slope, one.z), vec4(beyond, other.z), tiling.share);
}

vec2 mapUv(vec3 p) { return vec2(atan(-p.z, -p.x) / TAU, acos(clamp(p.y, -1.0, 1.0)) / PI); }

// The level is given, because the derivatives leap where the map's edges meet.
vec4 readMap(sampler2D map, vec2 uv) { return textureLod(map, uv, _Lod + log2(float(textureSize(map, 0).x) / TAU)); }

float daylight(float sunHeight) { return saturate((sunHeight - _Twilight.x) / (_Twilight.y - _Twilight.x)); }

vec3 reddened(float day, vec3 sunset) { return vSunlight * exp2(-sunset * (1.0 - day) * (1.0 - day)); }
