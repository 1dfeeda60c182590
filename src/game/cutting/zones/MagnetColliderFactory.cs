/*
 * Fetches the component already present on the car's magnet object; nothing new is built.
 */
namespace Ferrowind.Game.Cutting;

public sealed class MagnetColliderFactory(CarProxy car) : IFactory<MagnetCollider>
{
    public MagnetCollider Create() => car.Magnet.RequireComponent<MagnetCollider>();
}
