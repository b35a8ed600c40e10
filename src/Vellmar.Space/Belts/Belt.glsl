// Each rock is a point, shaded as a lumpy ball that is lit from the belt's centre.

uniform float _Turned;
uniform float _Inner;
uniform float _Fade;
uniform vec3 _Colour;

flat varying vec4 vSun;     // towards the centre, in the camera's axes; w: the rock's seed
flat varying vec2 vRock;    // its radius in pixels, and its strength

#ifdef VERTEX
layout(location = 0) in vec3 aPlace;
layout(location = 1) in float aSize;
layout(location = 2) in float aSeed;

void main()
{
    float angle = aPlace.y + _Turned * pow(max(_Inner, 0.05) / aPlace.x, 1.5);
    vec3 local = vec3(sin(angle), aPlace.z, cos(angle)) * aPlace.x;
    vec3 near = toNear(local);
    gl_Position = project(near);

    float pixels = 0.3 * aSize * length(uModel[0].xyz) * uFocal / length(near);
    float drawn = clamp(pixels, 0.7, uViewport.y / 170.0);
    gl_PointSize = 2.0 * drawn + 2.0;
    vRock = vec2(drawn, _Fade * clamp(pixels / 0.7, 0.3, 1.0) * (0.45 + 0.55 * aSeed));
    vSun = vec4(normalize(uRotation * -local) * uCameraRotation, aSeed * 60.0);
}
#else
void main()
{
    vec2 p = (gl_PointCoord * 2.0 - 1.0) * vec2(1.0, -1.0) * (1.0 + 1.0 / vRock.x);
    float lumps = 0.14 * sin(2.6 * p.x + vSun.w) + 0.12 * sin(3.1 * p.y + 1.7 * vSun.w) + 0.2 * p.x * p.y * sin(vSun.w);
    lumps *= saturate(vRock.x - 1.2);
    float reach = length(p) * (1.05 + lumps);
    float cover = saturate((1.0 - reach) * vRock.x + 0.5) * vRock.y;
    vec3 normal = normalize(vec3(p + lumps, -sqrt(max(1.0 - reach * reach, 0.05))));
    float light = mix(0.55, 0.1 + 0.8 * saturate(dot(normal, vSun.xyz)), saturate(vRock.x - 0.7));
    fragment = vec4(_Colour * light, 0.8) * cover;
}
#endif
