/*
 * Scrolls the tread by shifting the Y offset of one material of the renderer, which is fetched on
 * waking.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Scrolls a track's tread.</summary>
public sealed class CaterpillarRotator : Component, WheelsRotator
{
    private const float RotationSpeedMultiplier = 0.05f;
    private const int TreadSlot = 1;

    private MeshRenderer _renderer = null!;

    public bool IsReverse { get; init; }

    public void Rotate(float speed)
    {
        var tread = _renderer.OwnMaterial(TreadSlot);
        var scroll = speed * (IsReverse ? RotationSpeedMultiplier : -RotationSpeedMultiplier);
        // The offset wraps within 0 to 1: at speed 2 the scroll is -0.1, which takes 0.05 to 0.95.
        tread.TextureOffset = tread.TextureOffset with { Y = Scalar.Repeat(tread.TextureOffset.Y + scroll, 1f) };
    }

    protected override void OnWake() => _renderer = this.RequireComponent<MeshRenderer>();
}
