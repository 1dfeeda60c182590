namespace Ferrowind.Engine.Ui;

/// <summary>What a widget's rectangle shows. An object has one at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press in the rectangle ends here, also where nothing is drawn.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(CanvasPainter painter);
}
