// The slopes of a height map or of a tile, and the height itself, each round 0.5.
#include "Bake.glsl"

#ifdef FRAGMENT
uniform sampler2D _Source;
uniform float _Steepness;
uniform float _IsMap;

float heightAt(vec2 uv) { return textureLod(_Source, uv, 0.0).r; }

void main()
{
    vec2 reach = 0.75 / uViewport.xy, radians = mix(vec2(1.0), vec2(TAU, -PI), _IsMap);
    float narrowing = mix(1.0, max(sin(vUv.y * PI), 0.02), _IsMap);
    vec2 east = vec2(reach.x / narrowing, 0.0), south = vec2(0.0, reach.y);
    vec2 slope = vec2(heightAt(vUv + east) - heightAt(vUv - east), heightAt(vUv + south) - heightAt(vUv - south));
    slope *= _Steepness / (2.0 * reach * radians);
    fragment = vec4(0.5 + slope / (1.0 + length(slope)), heightAt(vUv), 1.0);
}
#endif
