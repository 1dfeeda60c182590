#include "mesh.glsl"

void main()
{
    gl_Position = clipPosition(worldPosition());
}
