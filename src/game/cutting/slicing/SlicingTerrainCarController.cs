/*
 * Passes the vehicle's movement on to the clippers of all slabs and keeps the cutting shape
 * matched to the blades. A change of blade size moves the shared cut points and the shared radius,
 * which the clippers read at their next cut. Initialize has to run before the first move.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>
/// The vehicle's side of slicing: the cut points and the spray, which follow the front blade row, and a clipper per slab.
/// </summary>
public interface SlicingTerrainCarController
{
    CutPoints Points { get; }

    void StartMove(Vector2 worldPosition);

    void ContinueMove(Vector2 worldPosition);

    void ChangeCutColor(Color color);

    void FinishCut();
}

public sealed class SlicingTerrainCarControllerImpl(
    BladeHandler blades,
    RuntimeBladeClipperSettings settings,
    ParticleSystem spray,
    CutPoints points,
    RuntimeBladeClipper[] clippers) : SlicingTerrainCarController
{
    private const float RadiusPerWidth = 1.5f;

    public CutPoints Points => points;

    public void Initialize()
    {
        blades.OnUpdatedBladeSize += UpdateBladeSize;
        UpdateBladeSize();
    }

    /// <summary>
    /// Starting anew sets both touch points of each clipper to this position, so no cut is drawn
    /// from where the last one stopped.
    /// </summary>
    public void StartMove(Vector2 worldPosition)
    {
        foreach (var clipper in clippers)
            clipper.StartTouch(worldPosition);

        spray.Play();
    }

    public void ContinueMove(Vector2 worldPosition)
    {
        foreach (var clipper in clippers)
            clipper.Drag(worldPosition);
    }

    public void ChangeCutColor(Color color) => spray.SharedMaterial!.Color = color;

    public void FinishCut() => spray.Stop();

    private void UpdateBladeSize()
    {
        var row = blades.LastBladesParent;
        var rightWidth = row.Right.Size.X;

        points.PlaceAround(row.Transform, row.Left.Size.X, rightWidth);
        // The clippers hold this same settings object, so one write reaches them all: a right
        // width of 2 gives a radius of 3.
        settings.Radius = RadiusPerWidth * rightWidth;

        spray.Transform.SetParent(row.Transform, keepWorldPose: false);
        spray.Transform.LocalPosition = Vector3.Zero;
        spray.ShapeRadius = rightWidth;
    }
}
