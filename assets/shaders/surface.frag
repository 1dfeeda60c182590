#include "light.glsl"
#include "shadow.glsl"
#include "water.glsl"
#include "varyings.glsl"

uniform sampler2D picture;
#ifdef FLOWING
uniform sampler2D flowMap;
#endif
#ifdef DISSOLVING
uniform sampler2D noise;
#endif
uniform vec3 hazeColor;

// 1 for a surface that covers what lies behind it, 0 for one that only adds its light.
uniform float covering;

out vec4 pixel;

// Colours are premultiplied by their alpha throughout.
void main()
{
#if defined(WATER)
    vec4 result = vec4(water(picture, surfaceUv, surfaceColor.rgb), 1.0) * surfaceColor.a;
#elif defined(FOAM)
    vec4 result = foam(picture, surfaceUv, surfaceColor);
#else
    vec4 result = surfaceColor;
#endif
#if defined(TEXTURED) && defined(FLOWING)
    // Two copies pushed along the flow half a cycle apart, each unseen as it jumps back, so that the picture crawls for ever.
    vec2 flow = texture(flowMap, surfaceUv).rg * 2.0 - 1.0;
    float phase = fract(seconds * 2.5);
    vec4 early = texture(picture, surfaceUv + flow * 0.18 * phase);
    vec4 late = texture(picture, surfaceUv + flow * 0.18 * fract(phase + 0.5));
    result *= mix(early, late, abs(1.0 - 2.0 * phase));
#elif defined(TEXTURED)
    result *= texture(picture, surfaceUv);
#endif
#ifdef DISSOLVING
    // As the surface fades, the noise eats it away from its darkest parts to its lightest.
    float fading = 1.0 - surfaceColor.a;
    result *= smoothstep(fading, fading + 0.25, texture(noise, surfaceUv).r);
#endif

#if defined(SHADOWED) && defined(LIT)
    vec3 diffuse;
    vec3 addedLight;
    shade(normalize(surfaceNormal), normalize(surfaceToEye), sunlight(shadowPlace), diffuse, addedLight);
    result.rgb *= diffuse;
#elif defined(SHADOWED)
    result.rgb *= mix(vec3(0.66, 0.80, 0.88), vec3(1.0), sunlight(shadowPlace));
#endif
#if defined(ADDS_LIGHT) && (defined(SHADOWED) || defined(TEXTURED))
    result.rgb += addedLight * result.a;
#endif

    pixel = vec4(mix(result.rgb, hazeColor * result.a * covering, clamp(haze, 0.0, 1.0)), result.a * covering);
}
