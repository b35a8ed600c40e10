// What everything that shines has in common.

// A star's colour as the eye expects it. True colours are very pale, so warm ones deepen to gold and ember, cold ones to azure.
vec3 incandescent(vec3 tint)
{
    tint *= vec3(1.0, 1.0, 0.85);
    tint /= max(max(tint.r, max(tint.g, tint.b)), 1e-4);
    float warmth = saturate(tint.r - tint.b), cold = sqrt(saturate(tint.b - tint.r)) * saturate(1.0 - 10.0 * (tint.r - tint.g));
    tint.gb *= (1.0 - vec2(0.78, 0.4) * pow(warmth, 0.42)) * vec2(1.0, pow(1.0 - warmth * 0.99, 5.5));
    tint.rg *= 1.0 - vec2(1.0, 0.45) * cold;
    return max(tint, vec3(0.12, 0.14, 0.018));
}

// Gas at heat 1 has the tint itself. Hotter gas pales and cooler gas deepens.
vec3 glowAt(vec3 tint, float heat) { return heat * heat * pow(tint, vec3(1.0 / max(heat, 0.2))); }

// A point of the plane through the origin that faces the camera, in the object's own space.
vec3 facingLocal(vec2 p)
{
    vec3 toEye = normalize(uCameraLocal);
    vec3 right = normalize(cross(uCameraRotation[1] * uRotation, -toEye));
    return right * p.x + cross(-toEye, right) * p.y;
}

// A point of a sprite that lies parallel to the screen, in near space.
vec3 facingScreen(vec3 centre, vec2 p) { return toNear(centre) + uCameraRotation * vec3(p, 0.0) * length(uModel[0].xyz); }

// The pixels that one unit of the object covers at a point of near space.
float pixelsPerUnit(vec3 near) { return length(uModel[0].xyz) * uFocal / length(near); }
