namespace Ferrowind.Engine.Physics;

/// <summary>How a push on a <see cref="RigidBody"/> turns into a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>A force that lasts one physics step.</summary>
    Force,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
