// Lays a kept picture and its depth pixel for pixel over the surface, so that what is drawn next hides behind it as before.
uniform sampler2D picture;
uniform sampler2D depth;
uniform vec2 corner;

out vec4 pixel;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy - corner);
    pixel = texelFetch(picture, texel, 0);
    gl_FragDepth = texelFetch(depth, texel, 0).r;
}
