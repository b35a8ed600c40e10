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

vec2 mapUv(vec3 p) { return vec2(atan(-p.z, -p.x) / TAU, acos(clamp(p.y, -1.0, 1.0)) / PI); }

// The level is given, because the derivatives leap where the map's edges meet.
vec4 readMap(sampler2D map, vec2 uv) { return textureLod(map, uv, _Lod + log2(float(textureSize(map, 0).x) / TAU)); }

float daylight(float sunHeight) { return saturate((sunHeight - _Twilight.x) / (_Twilight.y - _Twilight.x)); }

vec3 reddened(float day, vec3 sunset) { return vSunlight * exp2(-sunset * (1.0 - day) * (1.0 - day)); }
