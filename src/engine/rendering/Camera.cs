namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Looks along its transform's +z. While enabled it draws to the screen, or to its target texture, in every picture.
/// </summary>
public sealed class Camera : Component
{
    private const int CanvasLayer = 5;

    /// <summary>The enabled screen camera of the lowest depth, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (camera.TargetTexture is null && (main is null || camera.Depth < main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 260f;

    /// <summary>One bit for each layer that is seen. At first, every layer but that of the canvases.</summary>
    public int CullingMask { get; set; } = ~(1 << CanvasLayer);

    /// <summary>What shows where nothing is drawn; without one, the haze. Through a clear colour, the cameras below show.</summary>
    public Color? Background { get; set; }

    /// <summary>Screen cameras draw by rising depth.</summary>
    public int Depth { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The view for the picture being made, between two physics steps.</summary>
    public View PictureView => ViewFrom(Transform.PictureMatrix);

    private Vector2 TargetSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Display.Size;

    /// <summary>Draws into the target texture now, also when the camera is switched off.</summary>
    public void Render()
    {
        var target = TargetTexture ?? throw new InvalidOperationException("A camera needs a target texture to draw on demand.");
        Engine.Rendering.Device?.Render(this, target);
    }

    /// <summary>The point in pixels from the screen's bottom left corner, with its distance along the view as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var view = ViewFrom(Transform.WorldMatrix);
        var clip = Vector4.Transform(point, view.WorldToClip);
        return new Vector3((clip.AsVector2() / clip.W + Vector2.One) * 0.5f * TargetSize, view.DepthOf(point));
    }

    protected override void OnEnable() => Engine.Rendering.Add(this);

    protected override void OnDisable() => Engine.Rendering.Remove(this);

    private View ViewFrom(in Matrix4x4 pose)
    {
        var aspect = TargetSize.X / TargetSize.Y;
        var seenArea = new Vector2(aspect, 1f) * (2f * OrthographicSize);
        var (forward, up) = (pose.Z.AsVector3(), pose.Y.AsVector3());
        return IsOrthographic
            ? View.Orthographic(pose.Translation, forward, up, seenArea, NearPlane, FarPlane)
            : View.Perspective(pose.Translation, forward, up, FieldOfView, aspect, NearPlane, FarPlane);
    }
}
