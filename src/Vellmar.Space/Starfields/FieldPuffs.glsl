// The puffs of a star field: CLOUDS and DUST face the camera, FILAMENTS lie in the field's surface, STREAKS point out of it.

uniform sampler2D _Atlas;
uniform float _Grid;
uniform float _Brightness;
uniform float _FewestPixels;
uniform vec3 _Heart;            // the middle of the whole model

varying vec2 vUv;
flat varying vec4 vLook;        // colour and weight

#ifdef VERTEX
layout(location = 0) in vec4 aPuff;         // position and radius
layout(location = 1) in vec3 aOutward;
layout(location = 2) in vec3 aRoll;
layout(location = 3) in vec3 aCorner;       // the corner, and a random number that chooses the picture
layout(location = 4) in vec4 aLook;

void main()
{
    vec3 scale = vec3(length(uModel[0].xyz), length(uModel[1].xyz), length(uModel[2].xyz));
    vec3 centre = toNear(aPuff.xyz), sight = normalize(centre);
    float radius = aPuff.w * max(scale.x, max(scale.y, scale.z)), angle = radius / length(centre);
    float grown = max(_FewestPixels / (angle * uFocal), 1.0);

    // A puff that would fill the view fades, and is then left out.
    float weight = aLook.a * _Brightness * smoothstep(0.42, 0.2, angle) / (grown * grown);

#if defined(FILAMENTS)
    vec3 normal = normalize(uRotation * (aOutward / scale));
    vec3 right = normalize(cross(uRotation * aRoll, normal)), up = cross(normal, right);
    float facing = abs(dot(normal, sight));
    weight *= smoothstep(0.0, 0.15, facing) * 1.3 / (facing + 0.22);
#elif defined(STREAKS)
    vec3 along = normalize(mat3(uModel) * aOutward), across = cross(along, sight);
    vec3 right = normalize(across) * 0.3, up = cross(sight, right) / 0.3 * max(length(across), 0.15);
    weight *= 3.0 * smoothstep(0.0, 0.5, length(across));
#else
    vec3 right = normalize(cross(uRotation * aRoll, sight)), up = cross(sight, right);
#endif

#ifdef DUST
    // Dust is drawn over everything, so it has to thin out as it passes behind the gas.
    vec3 fromHeart = centre - toNear(_Heart);
    weight *= mix(0.1, 1.0, smoothstep(0.55, -0.05, dot(fromHeart, sight) / (length(fromHeart) + radius)));
#endif

    float cell = floor(aCorner.z * _Grid * _Grid);
    vUv = (vec2(mod(cell, _Grid), floor(cell / _Grid)) + aCorner.xy * 0.5 + 0.5) / _Grid;
    vLook = vec4(aLook.rgb, weight);
    gl_Position = project(centre + (right * aCorner.x + up * aCorner.y) * radius * grown * sign(weight));
}
#else
void main()
{
    vec2 stored = texture(_Atlas, vUv).rg;
    float amount = 4.0 * stored.r * stored.r * vLook.a;
#ifdef DUST
    float cover = 1.0 - exp2(-3.5 * amount);
    fragment = vec4(vLook.rgb * stored.g * stored.g * 0.6 * cover, cover);
#else
    fragment = vec4(vLook.rgb * amount * 1.3, 0.0);
#endif
}
#endif
