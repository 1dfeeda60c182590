namespace Ferrowind.Engine.Ui;

/// <summary>Fades its object and all below it, or lets the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool BlocksPointer { get; set; } = true;
}
