// A jet of exhaust along -z, from a nozzle of radius 1: a stack of soft discs that face the camera.

uniform vec3 _Colour;

varying vec2 vDisc;
flat varying vec3 vLight;

#ifdef VERTEX
layout(location = 0) in vec3 aCorner;   // the corner of a disc, and how far along the jet it is, from 0 to 1

void main()
{
    float along = aCorner.z;
    float flicker = 1.0 + 0.12 * sin(uTime * 53.0 + uModel[3].x * 900.0) + 0.08 * sin(uTime * 31.0 + along * 9.0);
    float radius = 1.5 * (1.0 - 0.7 * along) * length(uModel[0].xyz);
    gl_Position = project(toNear(vec3(0.0, 0.0, -0.3 - 7.0 * along * flicker)) + uCameraRotation * vec3(aCorner.xy * radius, 0.0));
    vDisc = aCorner.xy;
    vLight = mix(vec3(1.0), _Colour, saturate(0.55 + along * 2.0)) * 0.75 * (1.0 - along) * (1.0 - along) * flicker;
}
#else
void main()
{
    float glow = saturate(1.0 - dot(vDisc, vDisc));
    fragment = vec4(vLight * glow * glow * glow, 0.0);
}
#endif
