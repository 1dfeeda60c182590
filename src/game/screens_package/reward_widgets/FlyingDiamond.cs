namespace Ferrowind.Game.ScreensPackage;

/// <summary>One icon of a <see cref="DiamondFlight"/>.</summary>
public sealed class FlyingDiamond : Component
{
    private const float ArrivalDistance = 5f;

    /// <summary>The least and the greatest scale that it may appear with.</summary>
    public Vector2 StartSize { get; init; }

    /// <summary>Gives up its present move, and starts the new one after at most <paramref name="gap"/> seconds.</summary>
    public void SetInMotion(float gap, bool destroyAfter, Vector3 target, float speed, float zPos)
    {
        StopAllRoutines();
        StartRoutine(Move(Rng.Range(0f, gap), destroyAfter, target, Scalar.Clamp01(speed), zPos));
    }

    protected override void OnEnable() => Transform.LocalScale = new Vector3(Rng.Range(StartSize.X, StartSize.Y));

    private Routine Move(float delay, bool destroyAfter, Vector3 target, float speed, float zPos)
    {
        yield return Wait.Seconds(delay);

        while (Vector3.Distance(new Vector3(RectTransform.AnchoredPosition, zPos), target) > ArrivalDistance)
        {
            RectTransform.AnchoredPosition = Vector2.Lerp(RectTransform.AnchoredPosition, target.XY, speed);
            yield return Wait.Frame;
        }

        if (destroyAfter)
            SceneObject.Destroy();
    }
}
