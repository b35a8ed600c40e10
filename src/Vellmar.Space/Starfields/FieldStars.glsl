// The stars of a star field, as points. A star too small to draw is dimmed; a near one grows far less than it should.

uniform float _Brightness;
uniform float _FewestPixels;
uniform float _Glare;

flat varying vec4 vLight;       // the colour, and the strength of the halo and the spikes
flat varying vec4 vSpot;        // in pixels: the centre on the target, the radius of the core and that of the whole

#ifdef VERTEX
layout(location = 0) in vec4 aStar;         // position and radius
layout(location = 1) in vec3 aLight;

void main()
{
    vec3 near = toNear(aStar.xyz);
    vec4 clip = project(near);
    float scale = max(length(uModel[0].xyz), max(length(uModel[1].xyz), length(uModel[2].xyz)));
    float pixel = max(min(uViewport.x, uViewport.y) / 900.0, 1.0);
    float size = aStar.w * scale * uFocal / length(near) / pixel, least = max(_FewestPixels, 0.7);
    float core = max(min(pow(size, 0.55), 4.0), least) * pixel;
    float glare = _Glare * smoothstep(1.1, 3.5, size);
    float reach = core * (1.6 + 11.0 * sqrt(glare));

    vLight = vec4(aLight * _Brightness * min(pow(size / least, 1.8), 4.0), glare);
    vSpot = vec4((clip.xy / clip.w * 0.5 + 0.5) * uViewport.xy, core, reach);
    gl_PointSize = 2.0 * reach;
    gl_Position = clip.w > 0.0 && size > 0.04 ? clip : vec4(9.0, 9.0, 0.0, 1.0);
}
#else
void main()
{
    vec2 offset = abs(gl_FragCoord.xy - vSpot.xy);
    float squared = dot(offset, offset), r = squared / (vSpot.z * vSpot.z), edge = saturate(1.0 - squared / (vSpot.w * vSpot.w));
    vec2 rays = saturate(1.0 - offset.yx * 0.9) * saturate(1.0 - offset / vSpot.w);
    float glare = (0.1 / (1.0 + 0.7 * r) + 0.06 * dot(rays, rays * rays)) * edge;
    fragment = vec4(vLight.rgb * (exp2(-2.2 * r) + vLight.a * glare) * edge, 0.0);
}
#endif
