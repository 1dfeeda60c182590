namespace Ferrowind.Engine.Physics;

/// <summary>
/// Lets the physics move its object, with the colliders on and below it. Setting the transform teleports the body; pushes
/// change <see cref="Velocity"/> at once.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _nextPosition;
    private Quaternion? _nextRotation;

    public float Mass { get; set; } = 1f;

    /// <summary>Each step multiplies the velocity by 1 − 0.02 × drag.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The speed lost per second in the steps in which nothing pushes the body.</summary>
    public float Braking { get; set; }

    /// <summary>Of two touching bodies the rougher one counts. Colliders without a body are smooth.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Keeps the body level at its height: it slides over the ground plane and turns only when it is told to.</summary>
    public bool IsPlanar { get; set; }

    /// <summary>A kinematic body is moved by its transform alone, but still counts as a body for triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rebuild();
        }
    }

    /// <summary>The point that the body spins about, in its transform's space.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>A non-finite one is refused, and the body goes on as it went.</summary>
    [NotCopied]
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (IsRefused(value, "velocity"))
                return;

            (_velocity, IsPushed) = (IsPlanar ? value with { Y = 0f } : value, true);
        }
    }

    /// <summary>Radians per second about the world's axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (IsRefused(value, "angular velocity"))
                return;

            (_angularVelocity, IsPushed) = (value, true);
        }
    }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    /// <summary>At rest, and left alone until something touches or pushes it.</summary>
    public bool IsSleeping => !IsPushed && Motion is { IsAwake: false };

    internal bool IsPushed { get; private set; }

    /// <summary>The angular momentum added since the last step; the spin it gives depends on the colliders.</summary>
    internal Vector3 AngularImpulse { get; private set; }

    internal BodyMotion? Motion { get; set; }

    internal bool IsSimulated => IsActiveAndEnabled && !IsKinematic && !IsDoomed;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += mode switch
    {
        ForceMode.Force => force * (Clock.StepLength / Mass),
        ForceMode.Impulse => force / Mass,
        _ => force,
    };

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsRefused(torque, "torque"))
            return;

        if (mode == ForceMode.VelocityChange)
            _angularVelocity += torque;
        else
            AngularImpulse += mode == ForceMode.Force ? torque * Clock.StepLength : torque;

        IsPushed = true;
    }

    /// <summary>Puts the body there in the next step. A planar body keeps its height.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!IsRefused(position, "position"))
            _nextPosition = position;
    }

    /// <summary>Turns the body so in the next step. A planar body takes only the yaw.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (rotation.IsAllFinite)
            _nextRotation = rotation;
        else
            SceneObject.RefuseNonFinite("rotation");
    }

    internal void ApplyMoves()
    {
        if (_nextPosition is { } position)
            Transform.Position = IsPlanar ? position with { Y = Position.Y } : position;
        if (_nextRotation is { } rotation)
            Transform.Rotation = IsPlanar ? Quaternion.Euler(0f, rotation.EulerAngles.Y, 0f) : rotation;

        (_nextPosition, _nextRotation) = (null, null);
    }

    internal void Coast(Vector3 velocity, Vector3 angularVelocity) =>
        (_velocity, _angularVelocity, AngularImpulse, IsPushed) = (velocity, angularVelocity, Vector3.Zero, false);

    protected override void OnEnable()
    {
        Engine.Physics.Add(this);
        NoteCollidersBelow(Transform);
    }

    protected override void OnDisable()
    {
        Engine.Physics.Remove(this);
        Coast(Vector3.Zero, Vector3.Zero);
        NoteCollidersBelow(Transform);
    }

    private bool IsRefused(Vector3 value, string what)
    {
        if (value.IsAllFinite)
            return false;

        SceneObject.RefuseNonFinite(what);
        return true;
    }

    private static void NoteCollidersBelow(Transform transform)
    {
        foreach (var component in transform.SceneObject.Components)
            (component as Collider)?.NoteChange();
        foreach (var child in transform.Children)
            NoteCollidersBelow(child);
    }

    private void Rebuild()
    {
        if (!IsActiveAndEnabled)
            return;

        Engine.Physics.Solver.Remove(this);
        NoteCollidersBelow(Transform);
    }
}
