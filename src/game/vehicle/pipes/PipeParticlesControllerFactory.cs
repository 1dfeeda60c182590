/*
 * Builds the exhaust controller with one holder for each pipe, in the order of car.Pipes, because
 * the controller picks a holder by the garage's pipe index.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class PipeParticlesControllerFactory(Car car, GarageDatabase garage, RemoteConfig remoteConfig)
    : IFactory<PipeParticlesController>
{
    public PipeParticlesController Create()
    {
        ParticlesHolder[] holders = [.. car.Pipes.Select(pipe => new ParticlesHolder(pipe))];
        var texture = new PipeParticlesTextureControllerImpl(holders[0].Particles[0].SharedMaterial!, car);
        return new PipeParticlesControllerImpl(garage, texture, holders, remoteConfig);
    }
}
