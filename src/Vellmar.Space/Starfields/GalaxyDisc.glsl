// Follows each ray through a spiral galaxy. The thin disc is a map with a height profile, sampled once from above and many
// times edge on. The old stars are four ellipsoids, whose light along a ray is known outright: nucleus, bar, inner and outer disc.

uniform sampler2D _Map;
uniform float _MapSize;
uniform float _BarAngle;

varying vec3 vPoint;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vPoint = aPosition * vec3(1.2, 0.32, 1.2);
    gl_Position = project(toNear(vPoint));
}
#else
const vec4 Lengths = vec4(0.05, 0.27, 0.3, 0.52), Widths = vec4(0.036, 0.072, 0.3, 0.52), Heights = vec4(0.036, 0.062, 0.05, 0.055);
const mat4x3 Colours = mat4x3(1.2, 0.95, 0.66, 0.8, 0.54, 0.3, 0.11, 0.078, 0.052, 0.012, 0.014, 0.024);
const float HalfHeight = 0.034, Stride = 0.1;
const vec3 Reddening = vec3(1.05, 1.45, 1.9);

vec4 middles, spans, totals;

void meetOldStars(vec3 eye, vec3 ray)
{
    vec3 along = vec3(-cos(_BarAngle), 0.0, sin(_BarAngle)), across = vec3(along.z, 0.0, -along.x);
    vec4 ex = dot(eye, along) / Lengths, ey = eye.y / Heights, ez = dot(eye, across) / Widths;
    vec4 rx = dot(ray, along) / Lengths, ry = ray.y / Heights, rz = dot(ray, across) / Widths;
    vec4 pace = rx * rx + ry * ry + rz * rz;
    middles = -(ex * rx + ey * ry + ez * rz) / pace;
    spans = inversesqrt(pace);
    ex += rx * middles, ey += ry * middles, ez += rz * middles;

    // The long way through the disc is played down, or it would burn out edge on.
    vec4 falloff = saturate(1.0 - sqrt(ex * ex + ey * ey + ez * ez + 0.02) / vec4(5.0, 4.2, 3.6, 2.2));
    falloff *= falloff;
    vec4 way = sqrt(spans / Heights);
    totals = falloff * falloff * vec4(falloff.xyz, 1.0) * 1.4 * way * vec4(1.0, 1.0, sqrt(way.zw));
}

vec4 oldLightUpTo(float t) { return totals * smoothstep(-2.0, 2.0, (t - middles) / spans); }

void main()
{
    vec3 eye = uCameraLocal, ray = normalize(vPoint - eye);
    ray.y = ray.y < 0.0 ? min(ray.y, -1e-3) : max(ray.y, 1e-3);
    meetOldStars(eye, ray);

    // The stretch of the ray that lies within the disc.
    float level = dot(ray.xz, ray.xz) + 1e-6, abreast = -dot(eye.xz, ray.xz) / level;
    float chord = sqrt(max(abreast * abreast - (dot(eye.xz, eye.xz) - 1.0) / level, 0.0));
    float crossing = -eye.y / ray.y, slope = abs(ray.y);
    float t = max(max(crossing - HalfHeight / slope, abreast - chord), 0.0), end = min(crossing + HalfHeight / slope, abreast + chord);

    vec4 passed = oldLightUpTo(t);
    vec3 light = Colours * (passed - oldLightUpTo(0.0)), clear = vec3(1.0);
    float blur = max(log2(length(eye) * _MapSize * 0.5 / uFocal) - 0.6, 0.0) + 3.0 * saturate(1.0 - slope * 6.0);
    float gain = pow(slope + 0.02, 0.68) / slope, dustGain = pow(slope + 0.1, 0.4) / slope;

    // One stride is centred on the crossing, so that from above a single sharp sample does.
    crossing = clamp(crossing, abreast - chord, abreast + chord);
    float next = crossing + (floor((t - crossing) / Stride + 0.5) + 0.5) * Stride;
    for (int i = 0; i < 24 && t < end; i++, t = next, next += Stride)
    {
        next = min(next, end);
        vec2 place = eye.xz + ray.xz * clamp(crossing, t, next);
        vec4 map = textureLod(_Map, place * 0.5 + 0.5, blur);

        // Clouds stand the taller the denser they are, and the dust ripples about the plane.
        vec2 wave = abs(fract(mat2(6.1, 2.3, -3.7, 9.4) * place) - 0.5) - 0.25;
        vec2 heights = vec2(min(0.012 + 0.075 * map.b, HalfHeight), 0.002 + 0.026 * map.a);
        vec2 y = eye.y + vec2(0.0, 0.013 * (wave.x + wave.y));
        vec2 column = abs(smoothstep(-heights, heights, y + ray.y * next) - smoothstep(-heights, heights, y + ray.y * t));
        vec3 through = exp2(-Reddening * 4.0 * map.a * map.a * column.y * dustGain);
        vec4 reached = oldLightUpTo(next);
        light += clear * (0.04 + 0.96 * through) * (decode(map.rgb) * 2.0 * column.x * gain + Colours * (reached - passed));
        clear *= through;
        passed = reached;
    }
    light += clear * (Colours * (totals - passed));
    fragment = vec4(light, 1.0 - clear.g);
}
#endif
