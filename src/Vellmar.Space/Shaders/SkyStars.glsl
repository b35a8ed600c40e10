// Stars as points: at infinity, or with INFINITE in a box that repeats round the camera.

uniform vec4 _First;
uniform vec4 _Second;
uniform float _Tint;
uniform float _Count;
uniform float _Rainbow;

flat varying vec3 vLight;
flat varying vec3 vSpot;        // the centre on the target and the radius, in pixels

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aStar;         // brightness, warmth, a random number

void main()
{
    float brightness = aStar.x;
    vec3 colour = mix(vec3(0.55, 0.72, 1.0), vec3(1.0, 0.68, 0.42), aStar.y);
    colour = mix(colour, mix(_First.rgb, _Second.rgb, aStar.z), _Tint);
#ifdef INFINITE
    vec3 offset = fract(aPosition - uCameraLocal) - 0.5;
    brightness *= smoothstep(0.5, 0.3, length(offset)) * smoothstep(0.04, 0.1, length(offset));
    colour = mix(colour, 0.55 + 0.45 * cos(TAU * (aStar.z + vec3(0.0, 0.33, 0.67))), _Rainbow);
    vec4 clip = project(mat3(uModel) * offset);
#else
    vec4 clip = uViewProjection * vec4(uRotation * aPosition, 0.0);
#endif
    float pixel = max(min(uViewport.x, uViewport.y) / 900.0, 1.0);
    float radius = (1.4 + 2.6 * sqrt(saturate(brightness * 0.4))) * pixel;
    vLight = colour * brightness;
    vSpot = vec3((clip.xy / clip.w * 0.5 + 0.5) * uViewport.xy, radius);
    gl_PointSize = 2.0 * radius;
    gl_Position = float(gl_VertexID) < _Count && brightness > 0.0 && clip.w > 0.0 ? clip : vec4(9.0, 9.0, 0.0, 1.0);
}
#else
void main()
{
    vec2 offset = (gl_FragCoord.xy - vSpot.xy) / vSpot.z;
    float squared = dot(offset, offset);
    fragment = vec4(vLight * (exp2(-squared * (2.5 + 2.6 * vSpot.z)) + 0.03) * saturate(1.0 - squared), 0.0);
}
#endif
