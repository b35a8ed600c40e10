// The vertex stage of a shader that covers its whole target.

varying vec2 vUv;
varying vec3 vRay;              // the direction in which the pixel looks, in world axes and not normalised

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vUv = aPosition.xy * 0.5 + 0.5;
    vRay = uCameraRotation * vec3((aPosition.xy - uViewport.zw) * uViewport.xy * 0.5 / uFocal, 1.0);
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#endif
