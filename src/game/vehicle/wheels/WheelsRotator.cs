namespace Ferrowind.Game.Vehicle;

/// <summary>Animates one wheel or track.</summary>
public interface WheelsRotator
{
    /// <summary>Advances by one physics step at the vehicle's speed.</summary>
    void Rotate(float speed);
}
