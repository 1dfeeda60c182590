// What the surface's vertices hand on to its pixels.
#if defined(TEXTURED) || defined(WATER) || defined(FOAM) || defined(DISSOLVING)
#define HAS_UV
#endif

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// Premultiplied by its alpha, but for the sea's, whose alpha is the nearness of the shore.
VARYING vec4 surfaceColor;
#ifdef HAS_UV
VARYING vec2 surfaceUv;
#endif
VARYING float haze;
#ifdef SHADOWED
VARYING vec3 surfaceNormal;
VARYING vec3 surfaceToEye;
VARYING vec3 shadowPlace;
#elif defined(ADDS_LIGHT) && defined(TEXTURED)
VARYING vec3 addedLight;
#endif
