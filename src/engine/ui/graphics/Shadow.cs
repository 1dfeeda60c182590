namespace Ferrowind.Engine.Ui;

/// <summary>A hard shadow beneath the text of its object, outline included.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = Color.Black;

    public Vector2 Offset { get; set; } = new(0f, -4f);
}
