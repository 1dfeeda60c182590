namespace Ferrowind.Game.Core;

public sealed class GdprUiSettings
{
    /// <summary>The consent popup: an inactive canvas that carries a <see cref="GdprUiBehaviour"/>.</summary>
    public required SceneObject GDPRTemplate { get; init; }
}
