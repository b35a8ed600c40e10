// Bakes the paths of light round a black hole whose horizon has the radius 1. Across: the root of the distance by which a
// ray from far away would miss the centre. Down: the angle it has swept. The value is 1 / distance, or below 0 once it has left.
#include "Bake.glsl"
#include "Lensing.glsl"

#ifdef FRAGMENT
void main()
{
    const int Steps = 48;
    float step = vUv.y * LongestSweep / float(Steps);
    float u = 0.0, slope = 1.0 / (vUv.x * vUv.x * WidestMiss);
    for (int i = 0; i < Steps && u >= 0.0 && u < 1.0; i++)
    {
        u += 0.5 * step * slope;
        slope += step * (1.5 * u * u - u);
        u += 0.5 * step * slope;
    }
    fragment = vec4(clamp(u, -1.0, 1.0));
}
#endif
