/*
 * Spawns a burst of icons at a start rectangle, spreads them out, then sends them to a counter.
 * The constructor fills the pool, Scatter moves the icons outward and leaves them alive, and
 * RunFromPoint gives them their last target and empties the pool, so a further call of either
 * finds nothing to move.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>One burst of icons.</summary>
public interface FlightObject
{
    /// <summary>The outermost rectangle around the burst's start, where the icons draw above every screen.</summary>
    RectTransform Parent { get; }

    void Scatter();

    /// <param name="counter">Anchored to the upper right corner of the screen.</param>
    void RunFromPoint(RectTransform counter);
}

public sealed class FlightObjectImpl : FlightObject
{
    private const float ScatterSpeed = 0.1f;
    private const float RunSpeed = 0.15f;
    private const float Gap = 0.5f;
    private const float MinRadius = 300f;
    private const float MaxRadius = 400f;

    private readonly List<FlightParticle> _pool = [];

    public FlightObjectImpl(FlightObjectCreator creator, int count, RectTransform start, float zOffset)
    {
        Parent = start;
        // The climb ends at the first parent that is not a RectTransform, so a start without such
        // a parent serves as Parent itself.
        while (Parent.Parent is RectTransform outer)
            Parent = outer;

        for (var i = 0; i < count; i++)
        {
            var icon = creator.Create(Parent);
            // The icon is a child of Parent, not of start, so the start's world position has to be
            // turned into Parent's local space.
            icon.RectTransform.LocalPosition = Parent.InverseTransformPoint(start.Position) + Vector3.Forward * zOffset;
            _pool.Add(icon);
        }
    }

    public RectTransform Parent { get; }

    public void Scatter()
    {
        foreach (var icon in _pool)
        {
            var radius = Rng.Range(MinRadius, MaxRadius);
            var (sin, cos) = MathF.SinCos((float)Rng.Range(0, 360).ConvertToRadians());
            icon.SetInMotion(icon.RectTransform.AnchoredPosition + new Vector2(cos, sin) * radius, ScatterSpeed, Gap, removeOnArrival: false);
        }
    }

    public void RunFromPoint(RectTransform counter)
    {
        foreach (var icon in _pool)
            icon.SetInMotion(Parent.Rect.Size * icon.RectTransform.AnchorMax + counter.AnchoredPosition, RunSpeed, Gap, removeOnArrival: true);

        // The icons destroy themselves on arrival, so the pool must not hold on to them.
        _pool.Clear();
    }

    public sealed class Factory
    {
        public FlightObjectImpl Create(FlightObjectCreator creator, int count, RectTransform start, float zOffset) => new(creator, count, start, zOffset);
    }
}
