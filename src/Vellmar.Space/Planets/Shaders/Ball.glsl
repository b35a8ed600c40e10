// A ball of radius 1, traced ray by ray on a disc of a few triangles, so that its outline is round at any size. The disc
// stands where the rays touch the ball, which hides exactly what the ball would hide.
#include "Sunlight.glsl"

uniform float _Reach = 1.0;     // how far out anything is drawn

varying vec3 vPoint;            // a point on the pixel's ray

#ifdef VERTEX
layout(location = 0) in vec2 aCorner;

void main()
{
    passSunlight();
    float away = length(uCameraLocal), reach = _Reach + 1.5 * away / uFocal;
    if (away < 1.5 * reach)
    {
        // From this near, the disc would reach behind the camera. The whole screen takes its place, as deep as the horizon.
        vec2 corner = aCorner * 1.5;
        vec3 ray = uCameraRotation * vec3((corner - uViewport.zw) * uViewport.xy * 0.5 / uFocal, 1.0);
        vPoint = uCameraLocal + ray * uRotation / axisLengths() * axisLengths().y;
        gl_Position = vec4(corner, depthAt(sqrt(away * away + _Reach * _Reach - 2.0 + 1e-4) * axisLengths().y) * 2.0 - 1.0, 1.0);
        return;
    }
    vec3 axis = uCameraLocal / away, side = normalize(cross(axis, abs(axis.y) < 0.9 ? vec3(0, 1, 0) : vec3(1, 0, 0)));
    float sine = reach / away;
    vPoint = reach * (axis * sine + (side * aCorner.x + cross(side, axis) * aCorner.y) * sqrt(1.0 - sine * sine));
    gl_Position = project(toNear(vPoint));
}
#else
struct Trace
{
    vec3 ray;
    vec3 nearest;               // where the ray's line comes nearest to the centre
    vec3 hit;                   // on the ball; on its outline when the ray misses
    float facing;               // the cosine between the ray and the surface
    float cover;                // the share of the pixel that the ball covers
};

Trace trace()
{
    vec3 ray = normalize(vPoint - uCameraLocal), nearest = vPoint - ray * dot(vPoint, ray);
    float miss = length(nearest), facing = sqrt(max(1.0 - miss * miss, 0.0));
    float cover = saturate((1.0 - miss) / (fwidth(miss) + 1e-7) + 0.5) * step(dot(ray, uCameraLocal), 0.0);
    return Trace(ray, nearest, nearest / max(miss, 1.0) - ray * facing, facing, cover);
}
#endif
