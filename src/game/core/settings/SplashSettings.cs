namespace Ferrowind.Game.Core;

/// <summary>Bound but not read: the splash is found in its scene by name.</summary>
public sealed class SplashSettings
{
    public SceneObject? SplashTemplate { get; init; }
}
