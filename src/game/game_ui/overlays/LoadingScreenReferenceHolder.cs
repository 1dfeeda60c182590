/*
 * Gives the loading screen's controllers their widgets and the folder of the animation, through an
 * interface and a component filled at creation. Two of its lists are read by computed index, so
 * their order matters.
 */
namespace Ferrowind.Game.GameUi;

public interface LoadingScreenReferenceHolder
{
    /// <summary>By <see cref="LoadingScreenPreset"/>.</summary>
    IReadOnlyList<SceneObject> Presets { get; }

    /// <summary>The resource folder of the animation's frames.</summary>
    string SpritesPaths { get; }

    Image Image { get; }

    Text InterstitialCount { get; }

    Text LoadingText { get; }

    /// <summary>The countdown's digits, from 1 up.</summary>
    IReadOnlyList<Text> Numbers { get; }

    Button NoAdsButton { get; }
}

public sealed class LoadingScreenReferenceHolderBehaviour : Component, LoadingScreenReferenceHolder
{
    /// <summary>
    /// Indexed by the enum's integer value, so the order must be Purchase, Countdown, Loading.
    /// </summary>
    public required IReadOnlyList<SceneObject> Presets { get; init; }

    public required string SpritesPaths { get; init; }

    public required Image Image { get; init; }

    public required Text InterstitialCount { get; init; }

    public required Text LoadingText { get; init; }

    /// <summary>
    /// Digit n is read at index n - 1, so a countdown from 3 needs at least three entries.
    /// </summary>
    public required IReadOnlyList<Text> Numbers { get; init; }

    public required Button NoAdsButton { get; init; }
}
