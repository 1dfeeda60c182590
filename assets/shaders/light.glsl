uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 emission;
uniform float gloss;
uniform float metal;

// A surface adds light of its own when it glows or shines; the rest is left out of the variants that have none.
#if defined(LIT) && (defined(GLOSSY) || defined(GLOWING))
#define ADDS_LIGHT
#endif

// The light that a surface's own colour multiplies, and the light that is added on top.
void shade(vec3 normal, vec3 toEye, float sunlit, out vec3 diffuse, out vec3 added)
{
    float facing = dot(normal, toSun);
    float sun = max(facing, 0.0) * sunlit;

    // The sky is brighter on the sun's side, which keeps faces in the shade apart.
    diffuse = mix(groundColor, skyColor, normal.y * 0.5 + 0.5) * (1.0 + 0.12 * min(facing, 0.0)) + sunColor * sun;

#ifdef METALLIC
    vec3 mirrored = reflect(-toEye, normal);
    float horizon = smoothstep(-0.35, 0.45, mirrored.y + 0.25 * mirrored.x);
    diffuse = mix(diffuse, mix(groundColor * 0.8, skyColor * 1.35, horizon) + sunColor * sun * 0.5, metal);
#endif

    added = emission;
#ifdef GLOSSY
    float highlight = max(dot(normal, normalize(toSun + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;

    // Level ground is left without a rim, or it would pale toward the horizon.
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    rim *= rim * rim * (1.0 - normal.y * normal.y);
    added += gloss * (vec3(0.55, 0.52, 0.44) * highlight * sunlit + skyColor * rim * 0.55);
#endif
}
