/*
 * Shows rising money labels from a fixed pool, with a shared particle system beside them.
 * Initialize fills the queue of idle labels; each popup takes one out, and its Rise routine moves
 * it and puts it back. When the queue is empty the popup is simply left out, though
 * CreateDollarWithParticles still plays the particles.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The money popups over the shredder. Their numbers are decoration, not the amounts earned.</summary>
public interface DollarHandler
{
    void CreateDollarWithParticles(Vector3 position);

    void PlayParticles(Vector3 position);

    /// <summary>Lets a label rise above the transform, unless all of them are in the air.</summary>
    void CreateDollar(Transform anchor);
}

public sealed class DollarHandlerImpl(Dollar.Factory factory, [Id(InjectionIds.GoldShredderParticles)] ParticleSystem particles)
    : DollarHandler, IDelayedInitializable
{
    private const int LabelCount = 128;
    private const float MinRise = 7f;
    private const float MaxRise = 12f;
    private const float MaxShift = 0.5f;
    private const float RisePerFrame = 0.08f;
    private const float RiseArcHeight = 1f;
    private const float SecondsAtTop = 0.1f;

    private static readonly int[] Sums = [5, 10, 25, 50, 75];
    private static readonly Vector3 InitialPosition = new(1.5f, 2.75f, 0f);

    /// <summary>
    /// Holds only labels that are not in the air; one that is missing here belongs to its Rise
    /// routine.
    /// </summary>
    private readonly Queue<Dollar> _idle = new(LabelCount);

    public void Initialize()
    {
        for (var i = 0; i < LabelCount; i++)
        {
            var label = factory.Create();
            label.SceneObject.SetActive(false);
            // Drawn once per label, so a label shows the same sum each time it is reused.
            label.Text.Value = $"+{Rng.Pick(Sums)}";
            _idle.Enqueue(label);
        }
    }

    public void CreateDollarWithParticles(Vector3 position)
    {
        PlayParticles(position);

        // The start point is relative to the label's parent, or a world position if it has none;
        // the position argument moves only the particles.
        if (_idle.TryDequeue(out var label))
            Show(label, label.Transform.Parent?.TransformPoint(InitialPosition) ?? InitialPosition);
    }

    public void PlayParticles(Vector3 position)
    {
        // A system that is already playing is moved but not restarted, so popups in quick
        // succession share one run.
        particles.Transform.Position = position;
        if (!particles.IsPlaying)
            particles.Play();
    }

    public void CreateDollar(Transform anchor)
    {
        // Only x and z follow the anchor; the height is fixed at 2.75.
        if (_idle.TryDequeue(out var label))
            Show(label, anchor.Position with { Y = InitialPosition.Y });
    }

    private void Show(Dollar label, Vector3 position)
    {
        label.SceneObject.SetActive(true);
        label.StartRoutine(Rise(label, position));
    }

    private Routine Rise(Dollar label, Vector3 start)
    {
        var end = start + new Vector3(Rng.Range(-MaxShift, MaxShift), Rng.Range(MinRise, MaxRise), 0f);

        // Progress runs from 0.08 to 0.96, which makes 12 frames on the arc before the label is
        // set exactly on its end. The rise is counted in frames, so its duration depends on the
        // frame rate.
        for (var progress = RisePerFrame; progress < 1f; progress += RisePerFrame)
        {
            label.Transform.Position = Vector3.Arc(start, end, progress, RiseArcHeight);
            yield return Wait.Frame;
        }

        label.Transform.Position = end;
        yield return Wait.Seconds(SecondsAtTop);

        _idle.Enqueue(label);
        // The routine runs on the label itself, so switching it off is left to the very end.
        label.SceneObject.SetActive(false);
    }
}
