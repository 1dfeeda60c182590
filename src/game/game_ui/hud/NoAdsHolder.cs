namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the HUD's no-ads offer.</summary>
public sealed class NoAdsHolder
{
    public required SceneObject SceneObject { get; init; }

    public required Button Button { get; init; }

    public required Animator Animator { get; init; }

    public required SceneObject Sale { get; init; }
}
