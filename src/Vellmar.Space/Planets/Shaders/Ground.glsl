// The colour of rock, ice, water and lava, for the traced ball and for the terrain alike. DRY leaves out the sea and CLOUDLESS the
// shadows of clouds: a software driver works through both sides of a branch, even one that every pixel takes the same way.
uniform float _Rise;            // on the terrain, from 0 to 1 as the eye comes down and the mountains grow out of the ball

#ifdef FRAGMENT
uniform sampler2D _MainTex;     // alpha falls where the ground glows
uniform sampler2D _BumpMap;     // slopes to the east and north, and the height that they belong to
uniform sampler2D _HeightMap;
uniform sampler2D _NormalMapR;  // a tile of fine relief, stored like the bump map
uniform sampler2D _WaveMap;     // another such tile, for the sea
uniform sampler2D _CloudMap;
uniform vec4 _Color = vec4(1.0);
uniform vec4 _GlowColor = vec4(1.0, 0.17, 0.015, 1.0);      // alpha is the share of the glow that shows by day
uniform float _BumpScale = 1.0;
uniform float _BakedDetailScaleR = 1.0;
uniform float _Relief;          // how strongly the bump map counts; 0 without one
uniform float _Detail;          // the same for the tile
uniform float _Metallic, _Smoothness, _GlossMapScale;

uniform float _WaterLevel = -1.0;
uniform float _WaterSharpness = 5.0;    // negative when the sea lies above the level of the map, not below it
uniform float _WaterEmission, _WaterSmoothness, _WaterMetallic, _WaterClarity;
uniform vec4 _ShallowColor, _DeepColor;

uniform float _CloudShadow;
uniform vec3 _CloudX, _CloudY, _CloudZ; // the cloud layer's axes

vec3 fineRelief(vec2 uv)
{
#ifdef TERRAIN
    vec3 near = texture(_NormalMapR, uv * 33.0, -0.7).rgb - 0.5, far = texture(_NormalMapR, uv * 5.3, -0.7).rgb - 0.5;
    return (far + near * _Rise * vec3(1.0, 1.0, 0.7)) * _Detail * mix(1.0, 1.7, _Rise);
#else
    return (texture(_NormalMapR, uv * 1.9).rgb - 0.5) * _Detail;
#endif
}

// The slope of the waves along the globe, and a swell: two sets that run across each other.
#ifdef TERRAIN
vec3 waves(vec2 uv)
{
    vec2 run = vec2(0.012, 0.007) * uTime;
    vec2 slope = _Rise * 1.1 * (texture(_WaveMap, uv * vec2(17.0, 41.0) + run).rg + texture(_WaveMap, uv * vec2(29.0, 13.0) - run).rg - 1.0);
    return vec3(slope, slope.x);
}
#endif

vec4 wavesAt(Tiling tiling, vec3 stillSlope)
{
#ifdef TERRAIN
    return onTiling(tiling, waves(tiling.one.uv), waves(tiling.other.uv));
#else
    return vec4(0.07 * stillSlope, 0.0);
#endif
}

vec3 seaLight(vec3 bed, float depth, float ripple, vec3 normal, vec3 toEye, vec3 sun)
{
    float deep = 1.0 - exp2(-14.0 * depth);
    vec3 colour = mix(_ShallowColor.rgb, _DeepColor.rgb, deep);
    float heat = saturate(2.0 * (colour.r - colour.b));

    vec3 body = mix(colour, vec3(0.02, 0.17, 0.7), 0.55) * mix(0.42, 0.19, deep);
    body = mix(body, bed * (0.3 + colour), _WaterClarity * exp2(-45.0 * depth));
    float grazing = 1.0 - saturate(dot(normal, toEye)), fresnel = grazing * grazing * grazing * grazing;
    float aligned = dot(normal, normalize(vSun + toEye)) - 1.0, tightness = 330.0 + 700.0 * _WaterSmoothness;
    float glint = (0.5 * exp2(tightness * aligned) + 0.06 * exp2(40.0 * aligned)) * (1.0 + 5.0 * fresnel);
    float lit = saturate(dot(normal, vSun));
    vec3 shine = mix(vec3(1.0, 0.92, 0.8), colour + 0.4, 0.5 * _WaterMetallic) * glint * saturate(6.0 * lit);
    vec3 water = sun * ((body + fresnel * vec3(0.14, 0.24, 0.38)) * (lit + 0.02) + shine) + body * (0.012 + 0.1 * _WaterEmission);

    // Lava skins over in rafts, and is brightest between them.
    float open = smoothstep(-0.3, 0.36, ripple - 0.1 + 0.07 * deep);
    vec3 cooled = colour * vec3(0.1, 0.012, 0.01), molten = colour * vec3(1.0, 0.45, 1.0) + vec3(0.6, 0.2, 0.01);
    vec3 lava = mix(cooled, molten, open * open * (0.4 + 0.6 * open) * 1.25);
    return mix(water, lava * (1.1 + 3.0 * _WaterEmission), heat);
}

// p is the direction from the centre, and level the normal of the ground before the maps roughen it.
vec3 groundLight(vec3 p, vec3 level, vec3 toEye)
{
    vec2 uv = mapUv(p);
    vec4 map = readMap(_MainTex, uv);
    vec3 bump = (readMap(_BumpMap, uv).rgb - 0.5) * _Relief;
    Tiling tiling = tilingAt(p);
    float scale = sqrt(_BakedDetailScaleR);
    vec4 fine = onTiling(tiling, fineRelief(tiling.one.uv * scale), fineRelief(tiling.other.uv * scale));

    vec3 east = normalize(vec3(-p.z, 1e-6, p.x)), fineSlope = fine.xyz - p * dot(fine.xyz, p);
    vec3 normal = normalize(level - _BumpScale * 1.6 * (east * bump.x + cross(east, p) * bump.y) - fineSlope);
    vec3 albedo = decode(map.rgb) * mix(vec3(1.0), _Color.rgb, 0.7) * (1.0 + 0.5 * bump.z + 0.7 * fine.w);

#ifdef TERRAIN
    // Dust and snow slide off steep ground, and leave darker rock.
    albedo = mix(albedo, mix(albedo, vec3(luminance(albedo)), 0.15) * 0.55, _Rise * smoothstep(0.97, 0.8, dot(normal, p)));
#endif

    float sunHeight = dot(p, vSun);
    vec3 sun = reddened(daylight(sunHeight), _Sunset) * smoothstep(-0.09, 0.1, sunHeight);
#ifndef CLOUDLESS
    if (_CloudShadow > 0.0)
    {
        vec3 above = normalize(p + 0.014 * vSun) * mat3(_CloudX, _CloudY, _CloudZ);
        sun *= 1.0 - _CloudShadow * smoothstep(0.35, 0.8, readMap(_CloudMap, mapUv(above)).r);
    }
#endif

    // Dust throws light back towards its source, so a rough globe stays bright out to its rim.
    float lit = saturate(dot(normal, vSun)), gloss = _GlossMapScale + _Smoothness;
    float diffuse = mix(lit, lit / (lit + saturate(dot(p, toEye)) + 0.25) * 1.7, 0.35) * (1.0 - 0.2 * _Metallic);
    float shine = gloss * lit * exp2((20.0 + 120.0 * gloss) * (dot(normal, normalize(vSun + toEye)) - 1.0));
    vec3 light = sun * (albedo * diffuse + mix(vec3(0.3), albedo, _Metallic) * shine);
    light += albedo * (vec3(0.006, 0.008, 0.013) + uFillLight * saturate(dot(normal, uFillDirection * uRotation)) * 0.5);
#ifdef TERRAIN
    light += albedo * sun * vec3(0.8, 0.9, 1.2) * (0.02 + 0.02 * _Sunset.b) * _Rise;
#endif
    float glow = (1.0 - map.a) * max(1.0 - 2.5 * fine.w, 0.0);
    glow = mix(glow, smoothstep(0.02, 0.75, glow * saturate(0.7 - 4.0 * fine.w)), _Rise);
    light += glow * (2.0 * _GlowColor.rgb + vec3(0.6, 0.7, 0.1) * glow * glow) * mix(smoothstep(0.05, -0.12, sunHeight), 1.0, _GlowColor.a);
#ifdef DRY
    return light;
#else
    if (_WaterLevel <= 0.0) return light;

    float depth = (_WaterLevel - readMap(_HeightMap, uv).r) * sign(_WaterSharpness) - 0.035 * fine.w * (1.0 - 0.7 * _Rise);
    float wet = saturate(depth / (fwidth(depth) + 0.01 / abs(_WaterSharpness)) + 0.5);
    vec4 wave = wavesAt(tiling, fine.xyz);
    vec3 swell = normalize(p - wave.xyz);
    light += albedo * _ShallowColor.rgb * saturate(_ShallowColor.r - _ShallowColor.b) * vec3(1.6, 0.8, 0.3) * exp2(-30.0 * abs(depth));
    return mix(light, seaLight(albedo, max(depth, 0.0), fine.w + 0.4 * bump.z + 0.5 * wave.w, swell, toEye, sun), wet);
#endif
}
#endif
