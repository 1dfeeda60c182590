#include "light.glsl"
#include "shadow.glsl"
#include "water.glsl"

uniform sampler2D picture;
uniform vec3 hazeColor;

// 1 for a surface that covers what lies behind it, 0 for one that only adds its light.
uniform float covering;

in vec4 surfaceColor;
in vec2 surfaceUv;
in float haze;
#ifdef SHADOWED
in vec3 surfaceNormal;
in vec3 surfaceToEye;
in vec3 shadowPlace;
#elif defined(LIT)
in vec3 addedLight;
#endif

out vec4 pixel;

// Colours are premultiplied by their alpha throughout.
void main()
{
#if defined(WATER)
    vec4 result = vec4(water(picture, surfaceUv, surfaceColor.rgb), 1.0) * surfaceColor.a;
#elif defined(FOAM)
    vec4 result = foam(picture, surfaceUv, surfaceColor);
#else
    vec4 result = vec4(surfaceColor.rgb * surfaceColor.a, surfaceColor.a);
#endif
#ifdef TEXTURED
    result *= texture(picture, surfaceUv);
#endif

#if defined(SHADOWED) && defined(LIT)
    vec3 diffuse;
    vec3 addedLight;
    shade(normalize(surfaceNormal), normalize(surfaceToEye), sunlight(shadowPlace), diffuse, addedLight);
    result.rgb *= diffuse;
#elif defined(SHADOWED)
    result.rgb *= mix(vec3(0.66, 0.80, 0.88), vec3(1.0), sunlight(shadowPlace));
#endif
#ifdef LIT
    result.rgb += addedLight * result.a;
#endif

    pixel = vec4(mix(result.rgb, hazeColor * result.a * covering, clamp(haze, 0.0, 1.0)), result.a * covering);
}
