// The start of every shader. Names that begin with "u" are filled in by the engine; a material's begin with "_".
//
// "Near space" has the world's axes and the camera at its origin. Its unit is chosen for each draw so that the object
// lies about 1 away, whether it is a pebble or a light year across: floats never overflow, and never jitter.

uniform mat4 uModel;            // the object's own space to near space
uniform mat4 uViewProjection;   // near space to the screen; use project()
uniform mat3 uRotation;         // the object's axes in the world; v * uRotation turns a world direction into its own
uniform mat3 uCameraRotation;   // the camera's right, up and forward
uniform float uUnit;            // world units in one unit of near space
uniform vec3 uCameraLocal;      // the camera in the object's own space
uniform vec4 uViewport;         // the target's size in pixels, and where the middle of the view lies on it, from -1 to 1
uniform float uFocal;           // the target's pixels that one unit covers at a distance of one unit
uniform float uTime;            // seconds; starts again every hour
uniform vec3 uKeyDirection;     // towards the strongest light, in world axes; zero when there is none
uniform vec3 uKeyLight;
uniform vec3 uFillDirection;    // the same for the second strongest
uniform vec3 uFillLight;

const float PI = 3.14159265;
const float TAU = 6.28318531;

#define saturate(x) clamp(x, 0.0, 1.0)

// Textures hold the square root of light, which spends their 256 steps where the eye needs them.
vec3 decode(vec3 stored) { return stored * stored; }
vec3 encode(vec3 light) { return sqrt(max(light, 0.0)); }

float luminance(vec3 light) { return dot(light, vec3(0.2126, 0.7152, 0.0722)); }

vec3 toNear(vec3 local) { return (uModel * vec4(local, 1.0)).xyz; }

// Depth is the logarithm of distance, from a millimetre to 2^70 m, so one depth buffer serves every scale at once.
float depthAt(float nearDistance) { return (log2(max(abs(nearDistance), 1e-20)) + log2(uUnit) + 10.0) / 80.0; }

vec4 project(vec3 near)
{
    vec4 clip = uViewProjection * vec4(near, 1.0);
    clip.z = (depthAt(clip.w) * 2.0 - 1.0) * clip.w;
    return clip;
}

#ifdef VERTEX
#define varying out
#else
#define varying in
out vec4 fragment;              // light, premultiplied by alpha
#endif
