uniform sampler2D shadowMap;

// 1 in the sun and 0 in the shade: nine taps, weighted as a box two texels wide that slides over them.
float sunlight(vec3 place)
{
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 texel = place.xy * size;
    vec2 centre = floor(texel) + 0.5;
    vec2 within = fract(texel);
    vec3 across = vec3(1.0 - within.x, 1.0, within.x);
    vec3 along = vec3(1.0 - within.y, 1.0, within.y);

    float lit = 0.0;
    for (int y = 0; y < 3; y++)
    {
        for (int x = 0; x < 3; x++)
            lit += across[x] * along[y] * step(place.z, textureLod(shadowMap, (centre + vec2(x - 1, y - 1)) / size, 0.0).r);
    }

    vec2 fromCentre = abs(place.xy - 0.5);
    return mix(lit * 0.25, 1.0, smoothstep(0.45, 0.495, max(fromCentre.x, fromCentre.y)));
}
