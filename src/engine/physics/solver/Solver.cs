/*
 * Mirrors colliders and simulated bodies into a physics world, advances it by one fixed step and
 * queues the collision entries and exits it raises. Update hangs a collider's box on its body's
 * twin, while Step lets each body push its state into its twin, admits still obstacles near those
 * about to move, steps the world and reads the results back. Attach and Forget keep Collider.Solid
 * and the shape dictionary in agreement, and Report relies on that dictionary to turn shape ids
 * into colliders.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ferrowind.Engine.Physics;

/// <summary>
/// Moves the bodies with Jitter2. A collider without a moving body enters the solver only once such a body comes near it, so the
/// thousands that nothing ever hits cost nothing here.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Gravity = 9.81f;

    /// <summary>Covers what gravity and spin add to a body's path within one step.</summary>
    private const float ApproachMargin = 0.25f;

    private const float ShapeTolerance = 1e-3f;

    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Down * Gravity };
    private readonly Dictionary<ulong, Collider> _colliderOfShape = [];
    private readonly List<Collider> _nearby = [];
    private readonly ContactRules _rules;
    private readonly ColliderIndex _solids;
    private readonly ContactQueue _contacts;

    public Solver(ContactRules rules, ColliderIndex solids, ContactQueue contacts)
    {
        (_rules, _solids, _contacts) = (rules, solids, contacts);
        _world.BroadPhaseFilter = this;
    }

    /// <summary>Catches up with a collider's new sample.</summary>
    public void Update(Collider collider)
    {
        var (box, body, _) = collider.Sample;
        // An obstacle whose sample changed loses its old static copy here; AdmitObstaclesOf puts
        // it back at the new place when a moving body comes near.
        if (collider.IsTrigger || body is not { IsSimulated: true })
        {
            Remove(collider);
            return;
        }

        var motion = MotionOf(body);
        var toBody = Quaternion.Conjugate(body.Rotation);
        // Relative to the motion's origin, since the twin sits at the centre of mass: with no
        // rotation, a box at (3, 1, 0) and an origin at (1, 1, 0) give (2, 0, 0).
        var local = box with { Center = toBody.Rotate(box.Center - motion.Origin), Rotation = toBody * box.Rotation };
        // A collider that merely rides along with its body keeps the same local box and stops
        // here. One still on a static anchor fails the twin test and moves over.
        if (collider.Solid is { } solid && solid.RigidBody == motion.Twin && AreAlike(solid.Box, local))
            return;

        Remove(collider);
        Attach(collider, local, motion.Twin);
        motion.Resize(local.Reach);
    }

    public void Remove(Collider collider)
    {
        if (collider.Solid is not { } solid)
            return;

        // Forgotten first, so that any contact event still raised for this shape finds no collider
        // in Report and queues nothing.
        Forget(solid);
        // Only the anchors made for obstacles are static, and each carries a single shape, so the
        // whole body goes.
        if (solid.RigidBody.MotionType == MotionType.Static)
            _world.Remove(solid.RigidBody);
        else
            solid.RigidBody.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// Every collider of the body loses its Solid as well, so each needs another Update before a
    /// new twin has its shape.
    /// </summary>
    public void Remove(RigidBody body)
    {
        if (body.Motion is not { } motion)
            return;

        foreach (var shape in motion.Twin.Shapes)
            Forget((SolidShape)shape);
        _world.Remove(motion.Twin);
        body.Motion = null;
    }

    public void Step(List<RigidBody> bodies)
    {
        // Obstacles must be admitted after BeforeStep, which sets the twin velocity that their
        // search distance uses, and before the world steps.
        foreach (var body in bodies)
        {
            if (!body.IsSimulated)
                Remove(body);
            else if (MotionOf(body).BeforeStep())
                AdmitObstaclesOf(body.Motion!);
        }

        _world.Step(Clock.StepLength, multiThread: false);

        // Motion is null for the bodies that the first loop removed.
        foreach (var body in bodies)
            body.Motion?.AfterStep();
    }

    /// <summary>
    /// The casts hold because Attach, the one place that adds shapes, adds only SolidShape.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _rules.Allow(((SolidShape)proxyA).Collider, ((SolidShape)proxyB).Collider);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The three differences share one tolerance: a centre off by 0.0004 and a reach off by 0.0005
    /// sum to 0.0009 and still count as alike.
    /// </summary>
    private static bool AreAlike(in RoundedBox a, in RoundedBox b) =>
        Vector3.Distance(a.Center, b.Center) + Vector3.Distance(a.Reach, b.Reach) + (a.Rotation - b.Rotation).Length() < ShapeTolerance;

    private BodyMotion MotionOf(RigidBody body) => body.Motion ??= new BodyMotion(body, CreateTwin());

    private SolverBody CreateTwin()
    {
        var twin = _world.CreateRigidBody();
        twin.BeginCollide += arbiter => Report(ContactKind.CollisionEnter, twin, arbiter);
        twin.EndCollide += arbiter => Report(ContactKind.CollisionExit, twin, arbiter);
        return twin;
    }

    private void AdmitObstaclesOf(BodyMotion motion)
    {
        // Widens the box equally on all sides, whatever the direction of travel: speed 10 with a
        // step of 0.02 would give 0.2 + 0.25 = 0.45.
        var reach = new Vector3(motion.Twin.Velocity.Length() * Clock.StepLength + ApproachMargin);
        foreach (var shape in motion.Twin.Shapes)
        {
            var (box, _, layer) = ((SolidShape)shape).Collider.Sample;
            var (min, max) = box.Bounds;
            _solids.Query(new Bounds(min - reach, max + reach), _rules.Layers.MaskOf(layer), _nearby);
        }

        foreach (var obstacle in _nearby)
        {
            // Already on a twin or an anchor. Attach sets Solid, so an obstacle listed twice still
            // gets one anchor.
            if (obstacle.Solid is not null)
                continue;

            var box = obstacle.Sample.Box;
            // The anchor takes the box's centre and the shape keeps the rotation. It stays in the
            // world until the collider is updated or removed.
            var anchor = _world.CreateRigidBody();
            (anchor.Position, anchor.Friction, anchor.MotionType) = (box.Center, 0f, MotionType.Static);
            Attach(obstacle, box with { Center = Vector3.Zero }, anchor);
        }

        _nearby.Clear();
    }

    /// <summary>
    /// The collider must have no Solid yet, or the old shape's dictionary entry would be left
    /// behind; Preserve leaves the carrier's mass and inertia to BodyMotion.
    /// </summary>
    private void Attach(Collider collider, RoundedBox box, SolverBody carrier)
    {
        collider.Solid = new SolidShape(collider, box);
        _colliderOfShape[collider.Solid.ShapeId] = collider;
        carrier.AddShape(collider.Solid, MassInertiaUpdateMode.Preserve);
    }

    private void Forget(SolidShape shape)
    {
        _colliderOfShape.Remove(shape.ShapeId);
        shape.Collider.Solid = null;
    }

    private void Report(ContactKind kind, SolverBody reporter, Arbiter arbiter)
    {
        // Two moving bodies both report their contact; the first speaks for both.
        if (reporter != arbiter.Body1 && arbiter.Body1.MotionType != MotionType.Static)
            return;

        var key = arbiter.Handle.Data.Key;
        if (_colliderOfShape.TryGetValue(key.Key1, out var a) && _colliderOfShape.TryGetValue(key.Key2, out var b))
            _contacts.Add(kind, a, b);
    }
}
