namespace Ferrowind.Engine.Animation;

/// <summary>A named animation. Unless it loops or has a next state, it holds its last pose when it ends.</summary>
/// <param name="Name">Also the name of the trigger or flag that plays it.</param>
/// <param name="Duration">In seconds.</param>
/// <param name="Tracks">What moves.</param>
public sealed record AnimationState(string Name, float Duration, params AnimationTrack[] Tracks)
{
    public bool Loops { get; init; }

    public string? Next { get; init; }

    /// <summary>
    /// Told to the <see cref="IAnimationListener"/> components of the animator's object, at their times in seconds.
    /// </summary>
    public (float Time, string Name)[] Events { get; init; } = [];
}

public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
