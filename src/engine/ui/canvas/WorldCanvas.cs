namespace Ferrowind.Engine.Ui;

/// <summary>
/// Shows the texts and images within its rectangle as one flat, unlit sign in the world, read from its -z side.
/// Signs that look alike share a texture, and fading one repaints nothing.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    private static readonly EngineLocal<SignPainter> Painter = new(() => new SignPainter());

    /// <summary>Whether the sign turns to face the camera, whatever its rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The texture's pixels for each unit of the rectangle.</summary>
    public float Resolution { get; set; } = 1f;

    /// <summary>The order of its material. Signs that lie on the ground go below 0.</summary>
    public int Order { get; set; }

    /// <summary>
    /// A detached sign of <paramref name="size"/> canvas units, of which <paramref name="unitsPerMetre"/> make a world
    /// unit.
    /// </summary>
    public static SceneObject Create(string name, Vector2 size, float unitsPerMetre = 100f, bool facesCamera = false) =>
        new SceneObject(name, new RectTransform()) { RectTransform = { SizeDelta = size, LocalScale = Vector3.One / unitsPerMetre } }
            .With(new WorldCanvas { FacesCamera = facesCamera });

    public override void Submit(DrawList list)
    {
        var area = RectTransform.Rect;
        if (area.IsEmpty || Painter.Value.MaterialOf(this, out var alpha) is not { } material)
            return;

        var pose = Transform.PictureMatrix;
        if (FacesCamera)
        {
            pose.X = new Vector4(list.View.Right * pose.X.Length(), 0f);
            pose.Y = new Vector4(list.View.Up * pose.Y.Length(), 0f);
            pose.Z = new Vector4(list.View.Forward * pose.Z.Length(), 0f);
        }

        var placement = Matrix4x4.CreateScale(
            area.Width, area.Height, 1f) * Matrix4x4.CreateTranslation(new Vector3(area.Center, 0f));
        list.Add(Primitives.Quad, 0, material, placement * pose, Color.White.WithAlpha(alpha));
    }
}
