/*
 * Gives each physics test a stage of its own and builders for boxes, floors and pebbles. The
 * builders are static and put their objects straight into the scene, while Steps advances the
 * rig's own stage and Probe records the callbacks its object receives.
 */
namespace Ferrowind.Engine.Tests.Physics;

/// <summary>A stage whose default layer meets itself, with short ways to put things on it.</summary>
public abstract class PhysicsRig : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Stage already exists when World reads it.
    /// </summary>
    protected PhysicsRig() => World.Layers.Connect(0, 0);

    protected Stage Stage { get; } = new();

    protected PhysicsWorld World => Stage.Engine.Physics;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
    }

    /// <summary>
    /// The collider and the optional body are added before the object enters the scene, so it
    /// arrives complete. Without a body, AttachedBody has nothing of its own to return.
    /// </summary>
    protected static BoxCollider Box(Vector3 position, Vector3 size, RigidBody? body = null, bool trigger = false, int layer = 0)
    {
        var sceneObject = new SceneObject("Box") { Layer = layer };
        sceneObject.Transform.Position = position;
        var box = sceneObject.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        if (body is not null)
            sceneObject.Add(body);

        sceneObject.AddToScene();
        return box;
    }

    /// <summary>
    /// Centred at -1 and 2 thick, so its top lies at Y = 0.
    /// </summary>
    protected static BoxCollider Floor() => Box(new Vector3(0f, -1f, 0f), new Vector3(400f, 2f, 400f));

    protected static RigidBody Pebble(Vector3 position) =>
        Box(position, new Vector3(0.525f), new RigidBody { Mass = 2.5f, Drag = 1f }).AttachedBody!;

    protected void Steps(int count = 1)
    {
        var last = Stage.Engine.Clock.StepCount + count;
        // The second argument is a limit in seconds, far more than count steps need.
        Stage.RunUntil(() => Stage.Engine.Clock.StepCount == last, count);
    }

    protected sealed class Probe : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
    {
        public Action<Collider>? Entered { get; set; }

        public (int Entries, int Exits) Crossings { get; private set; }

        public int Stays { get; private set; }

        public List<Collider> Hits { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            Crossings = (Crossings.Entries + 1, Crossings.Exits);
            // Called after the count is raised, so a handler sees its own entry included.
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Crossings = (Crossings.Entries, Crossings.Exits + 1);

        public void OnCollisionEnter(Collision collision) => Hits.Add(collision.Other);
    }
}
