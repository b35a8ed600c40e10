// Painted metal with seams between its panels.

varying vec3 vLocal;
varying vec3 vNormal;
varying vec3 vNear;
flat varying vec3 vColour;
flat varying vec2 vFinish;      // gloss and glow

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec3 aColour;
layout(location = 3) in vec2 aFinish;

void main()
{
    vLocal = aPosition;
    vNormal = uRotation * aNormal;
    vNear = toNear(aPosition);
    vColour = aColour;
    vFinish = aFinish;
    gl_Position = project(vNear);
}
#else
void main()
{
    vec3 toEye = -normalize(vNear);
    vec3 normal = normalize(vNormal) * sign(dot(vNormal, toEye));
    vec3 sun = dot(uKeyDirection, uKeyDirection) > 0.0 ? uKeyDirection : uCameraRotation * vec3(-0.5, 0.75, -0.43);

    vec2 panel = vec2(abs(vLocal.x) + 0.07, vLocal.z + 0.35 * abs(vLocal.x)) * vec2(5.0, 3.6);
    vec2 seam = abs(fract(panel) - 0.5) / max(fwidth(panel), 1e-4);
    float wear = fract(sin(dot(floor(panel + 0.5), vec2(12.99, 78.23))) * 437.5);
    vec3 paint = vColour * (0.84 + 0.16 * wear) * mix(0.62, 1.0, saturate(min(seam.x, seam.y)));

    // The light of the sky above keeps the ship's shape readable on the night side too.
    float sky = 0.1 + 0.3 * saturate(0.4 + 0.6 * dot(normal, uCameraRotation[1]));
    float glint = pow(saturate(dot(normal, normalize(sun + toEye))), 48.0) + 0.12 * pow(1.0 - dot(normal, toEye), 4.0);
    vec3 light = paint * (0.85 * saturate(dot(normal, sun)) + sky * vec3(0.85, 0.92, 1.1)) + vFinish.x * glint;
    fragment = vec4(light + vColour * vFinish.y, 1.0);
}
#endif
