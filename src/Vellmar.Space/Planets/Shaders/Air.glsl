// Air that thins out with height above a ball of radius 1.

uniform float _ScaleHeight = 0.01;
uniform float _Density;         // the optical depth straight up from the ground
uniform float _Haziness = 1.0;   // how much of that veils the ground
uniform vec4 _HorizonColor, _InnerColor, _OuterColor;
uniform vec2 _InnerSharpness = vec2(1.0);   // of the haze's opacity, and of its colour
uniform float _InnerFog;
uniform float _InnerEase;   // 0 in step with the air, 1 smoothstep, 2 exponential
uniform float _AirBrightness;
uniform vec4 _NightColor;
uniform vec3 _ScatteringSunset;

// The air between a point and space along a rising ray, in units of the air above the ground.
float rising(float radius, float cosine)
{
    float horizontal = sqrt(1.57 / _ScaleHeight);
    return exp(min((1.0 - radius) / _ScaleHeight, 0.7)) * horizontal / ((horizontal - 1.0) * cosine + 1.0);
}

// The same along any ray: one that falls at first passes its lowest point and rises again.
float airBeyond(vec3 point, vec3 ray)
{
    float radius = length(point), cosine = dot(point, ray) / radius, ahead = rising(radius, abs(cosine));
    return cosine >= 0.0 ? ahead : 2.0 * rising(radius * sqrt(max(1.0 - cosine * cosine, 0.0)), 0.0) - ahead;
}

vec3 airLight(vec3 colour, vec3 up, vec3 sunset)
{
    float day = daylight(dot(up, vSun) + 0.02), dusk = 4.0 * day * (1.0 - day) * (1.0 - day);
    colour = mix(colour, vec3(luminance(colour)) * vec3(2.2, 0.9, 0.5), 0.55 * dusk);
    return _AirBrightness * colour * (reddened(day, sunset) * day * day * (0.38 + 0.7 * saturate(dot(up, vSun))) + _NightColor.rgb);
}

// The haze's growth with the share of light that the air takes away, which runs from 0 to 1.
float eased(float taken)
{
    if (_InnerEase > 1.5) return (1.0 - exp(-4.0 * taken)) / (1.0 - exp(-4.0));
    if (_InnerEase > 0.5) return smoothstep(0.0, 1.0, taken);
    return taken;
}

// What the air adds and hides between the eye and a point of the ground.
vec4 haze(vec3 point, vec3 ray)
{
    vec3 outward = dot(ray, uCameraLocal) > 0.0 ? ray : -ray;
    float opacity = eased(1.0 - exp(-_Density * _Haziness * abs(airBeyond(point, outward) - airBeyond(uCameraLocal, outward))));
    vec3 colour = mix(_InnerColor.rgb, _HorizonColor.rgb, pow(opacity + 1e-5, _InnerSharpness.y));
    opacity = mix(pow(opacity + 1e-5, _InnerSharpness.x), 1.0, 0.7 * _InnerFog * _InnerFog);
    return vec4(airLight(colour, normalize(point), _Sunset), 1.0) * opacity;
}
