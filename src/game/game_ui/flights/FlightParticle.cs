/*
 * Moves one icon to a target in a routine run by the icon's own component. SetInMotion replaces a
 * motion still under way, so the run to the counter can cut a scatter short. Move then waits and
 * closes the distance, and Arrive plays the sound and destroys the object if removal was asked
 * for.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>One flying icon.</summary>
public interface FlightParticle
{
    RectTransform RectTransform { get; }

    /// <summary>Stops, waits up to <paramref name="gap"/> seconds, then covers a share of the way to the target each frame.</summary>
    void SetInMotion(Vector2 target, float speed, float gap, bool removeOnArrival);
}

public sealed class FlightParticleImpl : Component, FlightParticle
{
    private const float ArrivalDistance = 5f;

    public required FlightParticleType Type { get; init; }

    public required AudioHandler Audio { get; init; }

    public void SetInMotion(Vector2 target, float speed, float gap, bool removeOnArrival)
    {
        StopAllRoutines();
        SceneObject.SetActive(true);

        // The object stays inactive in the scene while an ancestor is inactive, and no routine
        // could move it then, so the icon is destroyed instead of being left behind.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Move(target, speed, gap, removeOnArrival));
        else
            SceneObject.Destroy();
    }

    private Routine Move(Vector2 target, float speed, float gap, bool removeOnArrival)
    {
        yield return Wait.Seconds(Rng.Range(0f, gap));

        // Each step covers a share of what is left, so the distance shrinks ever more slowly and
        // needs a threshold to end the loop. At speed 0.1, 300 units become 270, then 243.
        while (Vector2.Distance(RectTransform.AnchoredPosition, target) > ArrivalDistance)
        {
            RectTransform.AnchoredPosition = Vector2.Lerp(RectTransform.AnchoredPosition, target, speed);
            yield return Wait.Frame;
        }

        if (removeOnArrival)
            Arrive();
    }

    private void Arrive()
    {
        if (Type == FlightParticleType.Coin)
            Audio.CoinFlying();
        else
            Audio.GemFlying();

        SceneObject.Destroy();
    }
}
