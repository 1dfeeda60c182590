/*
 * Builds the flight manager with two icon creators, one pairing the diamond picture with the gem
 * type, the other the coin picture with the coin type.
 */
namespace Ferrowind.Game.GameUi;

public sealed class FlightManagerFactory(
    FlightManagerReferenceHolder holder,
    Pending pending,
    AudioHandler audio,
    FlightObjectImpl.Factory bursts,
    FlightObjectCreatorImpl.Factory creators) : IFactory<FlightManagerImpl>
{
    public FlightManagerImpl Create() => new(
        holder,
        pending,
        bursts,
        gems: creators.Create(holder.Diamond, audio, FlightParticleType.Gem),
        coins: creators.Create(holder.Coin, audio, FlightParticleType.Coin));
}
