// Software OpenGL pays dearly for each pixel, so a surface without real shadows is lit here, at its vertices.
#include "mesh.glsl"
#include "light.glsl"

uniform vec4 color;
uniform vec4 textureTransform;
uniform vec4 eye;
uniform vec4 hazePlane;
uniform mat4 worldToSun;
uniform float shadowOffset;

out vec4 surfaceColor;
out vec2 surfaceUv;
out float haze;
#ifdef SHADOWED
out vec3 surfaceNormal;
out vec3 surfaceToEye;
out vec3 shadowPlace;
#elif defined(LIT)
out vec3 addedLight;
#endif

void main()
{
    vec3 world = worldPosition();
    gl_Position = clipPosition(world);
    surfaceColor = color * vertexColor * tint;
    haze = dot(hazePlane, vec4(world, 1.0));

#if defined(WATER) || defined(FOAM)
    surfaceUv = world.xz;
#else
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
    shade(worldNormal(), normalize(toEye), 1.0, diffuse, addedLight);
    surfaceColor.rgb *= diffuse;
#endif
}
