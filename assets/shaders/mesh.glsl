// The vertex inputs of every instanced mesh.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 placementX;
layout(location = 5) in vec4 placementY;
layout(location = 6) in vec4 placementZ;
layout(location = 7) in vec4 tint;

uniform mat4 worldToClip;

vec3 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    return vec3(dot(placementX, local), dot(placementY, local), dot(placementZ, local));
}

// The cofactors keep a normal true under uneven scale.
vec3 worldNormal()
{
    vec3 x = cross(placementY.xyz, placementZ.xyz);
    vec3 y = cross(placementZ.xyz, placementX.xyz);
    vec3 z = cross(placementX.xyz, placementY.xyz);
    return normalize(vec3(dot(x, normal), dot(y, normal), dot(z, normal)) * sign(dot(x, placementX.xyz)));
}

// The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
vec4 clipPosition(vec3 world)
{
    vec4 clip = worldToClip * vec4(world, 1.0);
    clip.z = 2.0 * clip.z - clip.w;
    return clip;
}
