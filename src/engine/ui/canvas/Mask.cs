namespace Ferrowind.Engine.Ui;

/// <summary>Confines the drawing and the pointer hits of the object's descendants to its rectangle.</summary>
public sealed class Mask : Component;
