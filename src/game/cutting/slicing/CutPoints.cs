/*
 * Hangs four empty transforms on a blade row, so that they move and turn with it. PlaceAround has
 * to run again when the row or its widths change.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The four points around a blade row from which the cut shape is made.</summary>
public sealed class CutPoints
{
    /// <summary>
    /// The clipper subtracts this same shift after mirroring: the rear pair at z -0.7 comes to 0.7
    /// - 0.7 = 0, the front pair at z 2 to -2 - 0.7 = -2.7.
    /// </summary>
    public const float ShiftFrontPoint = 0.7f;
    private const float ShiftBackPoint = -2f;

    public Transform LeftTop { get; } = SceneObject.Create(nameof(LeftTop)).Transform;

    public Transform RightTop { get; } = SceneObject.Create(nameof(RightTop)).Transform;

    public Transform RightDown { get; } = SceneObject.Create(nameof(RightDown)).Transform;

    public Transform LeftDown { get; } = SceneObject.Create(nameof(LeftDown)).Transform;

    public void PlaceAround(Transform row, float leftWidth, float rightWidth)
    {
        Place(LeftTop, -leftWidth, -ShiftBackPoint);
        Place(RightTop, rightWidth, -ShiftBackPoint);
        Place(RightDown, rightWidth, -ShiftFrontPoint);
        Place(LeftDown, -leftWidth, -ShiftFrontPoint);

        void Place(Transform point, float x, float z)
        {
            point.SetParent(row, keepWorldPose: false);
            point.LocalPosition = new Vector3(x, 0f, z);
        }
    }
}
