using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ferrowind.Engine.Physics;

/// <summary>Carries a <see cref="RigidBody"/>'s state to its twin in the solver before a step, and back after it.</summary>
internal sealed class BodyMotion
{
    /// <summary>Radians per second. A small cube takes so little torque that it would otherwise spin into a blur.</summary>
    private const float MaxSpin = 10f;

    private readonly RigidBody _body;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _reach = new(0.5f);
    private float _thinnestReach = 0.5f;

    public BodyMotion(RigidBody body, SolverBody twin)
    {
        (_body, Twin) = (body, twin);
        twin.Friction = body.Friction;
        twin.DeactivationTime = TimeSpan.FromSeconds(0.5);
        twin.AllowedMotion = body.IsPlanar ? MotionAxes.LinearX | MotionAxes.LinearZ : MotionAxes.All;
        Teleport();
        Weigh();
    }

    public SolverBody Twin { get; }

    public bool IsAwake => Twin.IsActive;

    /// <summary>The world point that the solver takes for the body's origin.</summary>
    public Vector3 Origin => _body.Transform.TransformPoint(_body.CenterOfMass);

    /// <summary>Gives the body the inertia of a solid box that reaches this far from its centre.</summary>
    public void Resize(Vector3 reach)
    {
        _reach = Vector3.Max(reach, new Vector3(0.01f));
        _thinnestReach = MathF.Min(_reach.X, MathF.Min(_reach.Y, _reach.Z));
        Weigh();
    }

    /// <summary>Returns whether the body is going to move.</summary>
    public bool BeforeStep()
    {
        var moved = _body.Position != _position || _body.Rotation != _rotation;
        if (moved)
            Teleport();
        if (!moved && !_body.IsPushed && !IsAwake)
            return false;

        var velocity = _body.IsPushed
            ? _body.Velocity
            : Vector3.MoveTowards(_body.Velocity, Vector3.Zero, _body.Braking * Clock.StepLength);
        var spin = _body.AngularVelocity + (Vector3)JVector.Transform(_body.AngularImpulse, Twin.Data.InverseInertiaWorld);
        Twin.Data.Velocity = velocity;
        Twin.Data.AngularVelocity = _body.IsPlanar ? Vector3.Zero : Vector3.MoveTowards(Vector3.Zero, spin, MaxSpin);
        Twin.AffectedByGravity = _body.UseGravity;
        Twin.Damping = (Scalar.Clamp01(_body.Drag * Clock.StepLength), Scalar.Clamp01(_body.AngularDrag * Clock.StepLength));

        // Sweeping is dear, and only a body that outruns its own thickness can pass through anything.
        Twin.EnableCcd = velocity.Length() * Clock.StepLength > _thinnestReach;
        if (_body.IsPushed)
            Twin.SetActivationState(true);
        return true;
    }

    public void AfterStep()
    {
        if (!IsAwake)
        {
            _body.Coast(Vector3.Zero, Vector3.Zero);
            return;
        }

        if (!IsTwinFinite())
        {
            // The solver's state is put back too: left as it is, it would poison every contact and sweep of the next step.
            _body.SceneObject.RefuseNonFinite("pose or velocity from the solver");
            Teleport();
            (Twin.Velocity, Twin.AngularVelocity) = (_body.Velocity, _body.AngularVelocity);
            return;
        }

        _body.Coast(Twin.Velocity, Twin.AngularVelocity);
        var transform = _body.Transform;
        if (!_body.IsPlanar)
            transform.Rotation = Twin.Orientation;
        transform.Position = (Vector3)Twin.Position - transform.Rotation.Rotate(_body.CenterOfMass * transform.WorldScale);
        (_position, _rotation) = (_body.Position, _body.Rotation);
    }

    private bool IsTwinFinite() =>
        ((Vector3)Twin.Position).IsAllFinite && ((Quaternion)Twin.Orientation).IsAllFinite
        && ((Vector3)Twin.Velocity).IsAllFinite && ((Vector3)Twin.AngularVelocity).IsAllFinite;

    private void Teleport()
    {
        (_position, _rotation) = (_body.Position, _body.Rotation);
        Twin.Position = Origin;
        Twin.Orientation = _rotation;
    }

    private void Weigh()
    {
        var squares = _reach * _reach * (_body.Mass / 3f);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        Twin.SetMassInertia(inertia, _body.Mass);
    }
}
