namespace Ferrowind.Engine.Physics;

/// <summary>
/// A volume that follows its transform's pose and scale. It belongs to the nearest <see cref="RigidBody"/> on its object or
/// above it, and meets the colliders that the <see cref="LayerMatrix"/> allows its object's layer.
/// </summary>
public abstract class Collider : Component
{
    private ColliderIndex.Entry? _entry;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The body that carries this collider, if any.</summary>
    public RigidBody? AttachedBody => SceneObject.GetComponentInParent<RigidBody>();

    /// <summary>The axis-aligned box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>
    /// Differs for each spell of being enabled, and is 0 between them: what was noted in one never applies to the next.
    /// </summary>
    internal int Spell { get; private set; }

    internal bool IsChanged { get; set; }

    /// <summary>The last step in which the overlaps of this collider were worked out anew.</summary>
    internal int CheckedInStep { get; set; }

    /// <summary>The volume, body and layer as the physics last sampled them.</summary>
    internal (RoundedBox Box, RigidBody? Body, int Layer) Sample { get; private set; }

    internal SolidShape? Solid { get; set; }

    internal ColliderIndex.Entry Entry => _entry ??= new ColliderIndex.Entry(this);

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    internal bool IsStillIn(int spell) => Spell == spell && !IsDoomed;

    /// <summary>Returns false, and keeps the last sample, for a volume that is infinite or NaN.</summary>
    internal bool TakeSample()
    {
        var box = Measure();
        if (!box.Bounds.IsFinite)
        {
            SceneObject.RefuseNonFinite("volume");
            return false;
        }

        Sample = (box, AttachedBody, SceneObject.Layer);
        return true;
    }

    internal virtual bool Overlaps(in RoundedBox box) => Sample.Box.Overlaps(box);

    internal void NoteChange()
    {
        if (IsActiveAndEnabled)
            Engine.Physics.NoteChange(this);
    }

    protected sealed override void OnEnable()
    {
        WatchTransform = true;
        Spell = Engine.Physics.NextSpell();
        NoteChange();
    }

    protected sealed override void OnDisable()
    {
        Spell = 0;
        Engine.Physics.Remove(this);
    }

    protected sealed override void OnTransformChanged() => NoteChange();

    /// <summary>The volume in the world, or a box around it.</summary>
    private protected abstract RoundedBox Measure();

    private protected RoundedBox InWorld(Vector3 center, Vector3 extents, float radius = 0f) =>
        new(Transform.TransformPoint(center), Transform.Rotation, extents, radius);

    private protected Vector3 Scale => Vector3.Abs(Transform.WorldScale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }
}
