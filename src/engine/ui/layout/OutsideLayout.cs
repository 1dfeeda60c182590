namespace Ferrowind.Engine.Ui;

/// <summary>Keeps its object in its own place although the parent has a layout, as a badge on a button wants.</summary>
public sealed class OutsideLayout : Component;
