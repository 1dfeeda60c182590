namespace Ferrowind.Content.Looks;

/// <param name="Side">The colour inside the layer: its cut walls, its spray and the ends of its small rolls.</param>
/// <param name="Ground">What lies beneath, darker than both top and side.</param>
/// <param name="Top">Paints one seamless tile of the surface.</param>
public sealed record RollLook(uint Side, uint Ground, Action<Painter> Top);
