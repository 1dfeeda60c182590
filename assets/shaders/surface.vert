// Software OpenGL pays for every value handed from a vertex to its pixels, and dearly for each pixel, so a surface without
// real shadows is lit here, at its vertices, and hands on no more than its variant reads.
#include "mesh.glsl"
#include "light.glsl"
#include "varyings.glsl"

uniform vec4 color;
uniform vec4 textureTransform;
uniform vec4 eye;
uniform vec4 hazePlane;
uniform mat4 worldToSun;
uniform float shadowOffset;

void main()
{
    vec3 world = worldPosition();
    gl_Position = clipPosition(world);
    surfaceColor = color * vertexColor * tint;
    haze = dot(hazePlane, vec4(world, 1.0));

#if defined(WATER) || defined(FOAM)
    surfaceUv = world.xz;
#elif defined(HAS_UV)
    // Pictures are stored top row first.
    surfaceUv = uv * textureTransform.xy + textureTransform.zw;
    surfaceUv.y = 1.0 - surfaceUv.y;
#endif

    vec3 toEye = eye.xyz - world * eye.w;
#ifdef SHADOWED
    surfaceNormal = worldNormal();
    surfaceToEye = toEye;
    shadowPlace = (worldToSun * vec4(world + (surfaceNormal + toSun * 0.5) * shadowOffset, 1.0)).xyz;
    shadowPlace.xy = shadowPlace.xy * 0.5 + 0.5;
#elif defined(LIT)
    vec3 diffuse;
    vec3 added;
    shade(worldNormal(), normalize(toEye), 1.0, diffuse, added);
    surfaceColor.rgb *= diffuse;
#endif

#if !defined(WATER) && !defined(FOAM)
    surfaceColor.rgb *= surfaceColor.a;
#endif
#if defined(ADDS_LIGHT) && !defined(SHADOWED)
#ifdef TEXTURED
    addedLight = added;
#else
    // Nothing multiplies the colour in the pixels but what multiplies its alpha, so the light is added to it here.
    surfaceColor.rgb += added * surfaceColor.a;
#endif
#endif
}
