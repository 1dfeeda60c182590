namespace Ferrowind.Game.GameUi;

public sealed class FlightManagerFactory(FlightManagerReferenceHolder holder, Pending pending, AudioHandler audio) : IFactory<FlightManagerImpl>
{
    public FlightManagerImpl Create() => new(
        holder,
        pending,
        gems: new FlightObjectCreatorImpl(holder.Diamond, audio, FlightParticleType.Gem),
        coins: new FlightObjectCreatorImpl(holder.Coin, audio, FlightParticleType.Coin));
}
