/*
 * Runs the physics step and keeps the spatial indexes level with the scene. Colliders report
 * changes through NoteChange, SampleChanges later moves the changed ones to their new bounds in
 * the solid or trigger index and tells the solver, and CheckTriggers looks for overlaps around
 * those alone. A step samples before the solver and again after it, then reports pairs and
 * delivers contacts. Box queries read the same indexes and share the scratch list _found, which
 * its users clear when done.
 */
namespace Ferrowind.Engine.Physics;

/// <summary>An engine's bodies and colliders. A step costs only what has moved, changed or is overlapping a trigger.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly ContactRules _rules = new();
    private readonly ContactQueue _contacts = new();
    private readonly ColliderIndex _solids = new();
    private readonly ColliderIndex _triggers = new();
    private readonly TriggerPairs _pairs;
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _unchecked = [];
    private readonly List<Collider> _found = [];
    /// <summary>
    /// Counts up before it is handed out, so the first spell is 1 and 0 stays free for disabled
    /// colliders.
    /// </summary>
    private int _spells;
    private int _steps;

    internal PhysicsWorld()
    {
        _pairs = new TriggerPairs(_rules, _contacts);
        Solver = new Solver(_rules, _solids, _contacts);
    }

    public static PhysicsWorld Current => GameEngine.Current.Physics;

    public LayerMatrix Layers => _rules.Layers;

    /// <summary>The bodies that are enabled, kinematic ones too.</summary>
    public ReadOnlySpan<RigidBody> Bodies => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_bodies);

    internal Solver Solver { get; }

    /// <summary>From now on the two neither collide nor report each other.</summary>
    public void IgnoreCollision(Collider a, Collider b) => _rules.Ignore(a, b);

    /// <summary>
    /// Writes the colliders of the masked layers that overlap a turned box, as many as fit, and returns their number.
    /// </summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, Span<Collider> hits)
    {
        // Brings in moves made since the last step. The colliders sampled here stay in _unchecked,
        // so the next step still checks their triggers.
        SampleChanges();
        var box = new RoundedBox(center, rotation.Normalized, Vector3.Abs(halfExtents), 0f);
        if (!box.Bounds.IsFinite)
            return 0;

        _solids.Query(box.Bounds, layerMask, _found);
        _triggers.Query(box.Bounds, layerMask, _found);

        var count = 0;
        foreach (var collider in _found)
        {
            // Testing the count first skips the exact overlap test once the span is full, so the
            // result never exceeds its length.
            if (count < hits.Length && collider.Overlaps(box))
                hits[count++] = collider;
        }

        _found.Clear();
        return count;
    }

    public void Dispose() => Solver.Dispose();

    internal void Step()
    {
        _steps++;
        foreach (var body in _bodies)
            body.ApplyMoves();

        SampleChanges();
        Solver.Step(_bodies);
        // Picks up what the solver's step has changed, so that triggers are checked against the
        // new poses.
        SampleChanges();

        CheckTriggers();
        _pairs.Report(_steps);
        // Comes last because callbacks may move, disable or query colliders; changes they note
        // wait for the next sampling.
        _contacts.Deliver();
    }

    internal int NextSpell() => ++_spells;

    internal void NoteChange(Collider collider)
    {
        // The flag keeps a collider from being listed twice between two samplings.
        if (!collider.IsChanged)
            _changed.Add(collider);
        collider.IsChanged = true;
    }

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        Solver.Remove(body);
    }

    internal void Remove(Collider collider)
    {
        // The collider may still be listed in _changed or _unchecked; the loops over them skip it
        // while it is inactive.
        collider.Entry.Remove();
        Solver.Remove(collider);
    }

    private void SampleChanges()
    {
        foreach (var collider in _changed)
        {
            collider.IsChanged = false;
            // A volume that is not finite is skipped too, which leaves its old place in the index.
            if (!collider.IsActiveAndEnabled || !collider.TakeSample())
                continue;

            (collider.IsTrigger ? _triggers : _solids).Place(collider.Entry, collider.Sample.Layer, collider.Sample.Box.Bounds);
            Solver.Update(collider);
            _unchecked.Add(collider);
        }

        _changed.Clear();
    }

    private void CheckTriggers()
    {
        foreach (var collider in _unchecked)
        {
            // Sampling twice in a step can list a collider twice; the step number lets the second
            // entry pass.
            if (!collider.IsActiveAndEnabled || collider.CheckedInStep == _steps)
                continue;

            var bounds = collider.Sample.Box.Bounds;
            var mask = Layers.MaskOf(collider.Sample.Layer);
            _triggers.Query(bounds, mask, _found);
            // Two solids make no trigger pair, so a solid collider looks only among triggers.
            if (collider.IsTrigger)
                _solids.Query(bounds, mask, _found);

            _pairs.Check(collider, _found, _steps);
            _found.Clear();
        }

        _unchecked.Clear();
    }
}
