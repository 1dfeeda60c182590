namespace Ferrowind.Game.Vehicle;

/// <summary>One width variant of a form. Its first child's renderer shows the steel in material slot 1.</summary>
public sealed class BladeSize : Component;
