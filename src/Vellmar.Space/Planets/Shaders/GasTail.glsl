// Puffs of gas that boil off a planet of radius 1 and stream away from its star.
#include "Sunlight.glsl"

uniform float _Bend;

varying vec4 vPuff;             // the place within the puff, and in the tile
varying vec3 vColour;

#ifdef VERTEX
layout(location = 0) in vec2 aCorner;
layout(location = 1) in vec3 aChance;

void main()
{
    passSunlight();
    float age = fract(aChance.x + uTime * 0.025), angle = aChance.y * TAU;
    vec3 side = normalize(cross(vSun, vec3(1e-4, 1.0, 0.0))), above = cross(side, vSun);
    vec3 centre = vSun * (0.35 - 17.0 * age * sqrt(age)) + side * _Bend * 2.0 * age * age
        + (side * cos(angle) + above * sin(angle)) * mix(0.7, 1.5 * aChance.z, sqrt(age));

    // Each puff is drawn out along the way that it flies, as that lies on the screen.
    vec2 along = normalize((uRotation * -vSun * uCameraRotation).xy + 1e-4);
    vec2 size = vec2(0.6 + 2.6 * age, 0.42 + 0.8 * age) * length(uModel[0].xyz);
    vec2 corner = mat2(along, -along.y, along.x) * (aCorner * size);
    vPuff = vec4(aCorner, aChance.yz * 9.0 + aCorner * vec2(0.05, 0.2));
    vColour = mix(vec3(1.0, 0.3, 0.07), vec3(0.2, 0.25, 0.9), smoothstep(0.2, 0.85, age));
    vColour *= smoothstep(0.0, 0.08, age) * pow(1.0 - age, 1.4);
    gl_Position = project(toNear(centre) + uCameraRotation * vec3(corner, 0.0));
}
#else
uniform sampler2D _MainTex;

void main()
{
    float body = saturate(1.0 - dot(vPuff.xy, vPuff.xy)), wisps = texture(_MainTex, vPuff.zw).b;
    fragment = vec4(vColour * body * body * wisps * wisps * wisps * 1.5, 0.0);
}
#endif
