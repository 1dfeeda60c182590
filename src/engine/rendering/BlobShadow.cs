namespace Ferrowind.Engine.Rendering;

/// <summary>A soft dark patch on the ground under the object, shown in pictures that have no real shadows.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.04f;

    private static readonly Material Shade = CreateShade();

    /// <summary>The patch's width and length in the object's own space, soft edge included.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The patch's centre: x and z in the object's own space.</summary>
    public Vector2 Center { get; set; }

    public override void Submit(DrawList list)
    {
        if (list.HasShadowMap)
            return;

        var flat = Matrix4x4.CreateScale(Size.X, Size.Y, 1f) * Matrix4x4.CreateRotationX(MathF.PI / 2f);
        var placement = flat * Matrix4x4.CreateTranslation(Center.AtHeight(0f)) * Transform.PictureMatrix;
        (placement.M12, placement.M22, placement.M42) = (0f, 0f, Lift);
        list.Add(Primitives.Quad, 0, Shade, placement, Color.White);
    }

    private static Material CreateShade()
    {
        var shade = Material.Overlay(Color.Hex(0x14204A, 0.42f), SoftShapes.Blob);
        shade.Order = -1;
        return shade;
    }
}
