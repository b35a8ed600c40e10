// The light of a crowd of stars too faint to be told apart, within the unit sphere.

uniform vec4 _Inner;
uniform vec4 _Outer;
uniform float _Strength;
uniform float _Core;

varying vec3 vPoint;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vPoint = aPosition * 1.08;
    gl_Position = project(toNear(vPoint));
}
#else
void main()
{
    vec3 ray = normalize(vPoint - uCameraLocal);
    float ahead = -dot(uCameraLocal, ray);
    vec3 nearest = uCameraLocal + ray * max(ahead, 0.0);
    float squared = dot(nearest, nearest), edge = saturate(1.0 - squared), crowd = 1.0 / (1.0 + squared / (_Core * _Core));

    // Among the stars the haze resolves into them.
    float outside = smoothstep(0.1, 1.5, length(uCameraLocal));
    fragment = vec4(mix(_Outer.rgb, _Inner.rgb, sqrt(crowd)) * crowd * sqrt(crowd) * edge * edge * outside * _Strength, 0.0);
}
#endif
