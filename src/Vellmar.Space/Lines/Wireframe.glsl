uniform vec4 _Colour;
uniform float _Width;

varying float vStrength;
noperspective varying float vAcross;    // in line widths from the middle

#ifdef VERTEX
layout(location = 0) in vec3 aFrom;
layout(location = 1) in vec3 aTo;
layout(location = 2) in vec3 aCorner;

const float Front = 1e-3;

// An end that lies behind the camera is pulled along the line to just in front of it.
vec3 inFront(vec3 end, vec3 other)
{
    float depth = dot(end, uCameraRotation[2]), otherDepth = dot(other, uCameraRotation[2]);
    return depth < Front && otherDepth > Front ? mix(end, other, (Front - depth) / (otherDepth - depth)) : end;
}

void main()
{
    vec4 from = project(inFront(toNear(aFrom), toNear(aTo))), to = project(inFront(toNear(aTo), toNear(aFrom)));
    vec2 along = (to.xy * from.w - from.xy * to.w) * uViewport.xy;
    float halfWidth = 1.5 * _Width * max(min(uViewport.x, uViewport.y) / 720.0, 1.0);
    gl_Position = aCorner.x < 0.5 ? from : to;
    gl_Position.xy += normalize(vec2(-along.y, along.x) + 1e-20) * aCorner.y * halfWidth * 2.0 / uViewport.xy * gl_Position.w;
    vAcross = 1.5 * aCorner.y;
    vStrength = aCorner.z;
}
#else
void main() { fragment = vec4(_Colour.rgb * _Colour.a * vStrength * exp2(-3.0 * vAcross * vAcross), 0.0); }
#endif
