namespace Ferrowind.Content.Looks;

/// <param name="Body">The cube's own colour.</param>
/// <param name="Ground">What lies beneath, and shows in the grooves.</param>
/// <param name="Face">Paints the picture around the origin; a face reaches 45 units each way.</param>
public sealed record CubeLook(uint Body, uint Ground, Action<Painter> Face);
