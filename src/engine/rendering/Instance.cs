namespace Ferrowind.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the vertex shaders read it: the columns of its placement, then its tint.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public static Instance At(in Matrix4x4 placement, Color tint)
    {
        var columns = Matrix4x4.Transpose(placement);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }
}
