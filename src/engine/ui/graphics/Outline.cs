namespace Ferrowind.Engine.Ui;

/// <summary>A rim around the text or image of its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;

    public float Width { get; set; } = 4f;
}
