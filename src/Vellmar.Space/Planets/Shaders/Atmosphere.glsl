// The haze over a traced ball, the glow round its rim, and the sky from within. SKY leaves the haze to the terrain.
#include "Ball.glsl"
#include "Air.glsl"

#ifdef FRAGMENT
uniform float _OuterFog;
uniform vec4 _ScatteringTerms;  // the tightness of four lobes round the sun; a negative one points away from it
uniform vec4 _ScatteringWeights;

vec4 sky(Trace t)
{
    vec3 lowest = dot(t.ray, uCameraLocal) < 0.0 ? t.nearest : uCameraLocal;
    float depth = _Density * (1.0 + _OuterFog) * airBeyond(uCameraLocal, t.ray);
    depth *= smoothstep(_Reach, mix(1.0, _Reach, 0.6), length(lowest));
    float opacity = 1.0 - exp(-depth);

    vec4 lobes = exp2(abs(_ScatteringTerms) * (sign(_ScatteringTerms) * dot(t.ray, vSun) - 1.0) * 1.44);
    vec3 colour = mix(mix(_OuterColor.rgb, _InnerColor.rgb, 0.5), _HorizonColor.rgb, opacity * opacity * opacity);
    vec3 up = normalize(normalize(lowest) + 0.15 * t.ray * max(dot(t.ray, vSun), 0.0));
    vec3 light = airLight(colour * (1.0 + dot(lobes, _ScatteringWeights)), up, _ScatteringSunset) * opacity;
#ifdef SKY
    // A bright sky drowns the stars long before it is opaque.
    opacity = max(opacity, 0.97 * smoothstep(0.0, 0.15, luminance(light)));
#endif
    return vec4(light, opacity);
}

void main()
{
    Trace t = trace();
    fragment = vec4(0.0);
#ifdef SKY
    fragment = sky(t);
#else
    if (t.cover < 1.0) fragment = sky(t) * (1.0 - t.cover);
    if (t.cover > 0.0) fragment += haze(t.hit, t.ray) * t.cover;
#endif
}
#endif
