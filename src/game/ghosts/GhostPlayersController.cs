namespace Ferrowind.Game.Ghosts;

/// <summary>Gives each level up to the configured number of ghosts, which in this build is none.</summary>
public interface GhostPlayersController : IInitializable;

public sealed class GhostPlayersControllerImpl(GhostPlayerFactory factory, GhostPlayerMapCreator graph, RemoteConfig config)
    : GhostPlayersController
{
    public void Initialize()
    {
        // Every ghost sets out from the part nearest the bridge.
        if (graph.PaletteMaps.Length == 0)
            return;

        for (var left = Rng.Range(Math.Max(config.BotsCount - 2, 0), config.BotsCount + 1); left > 0; left--)
            factory.Create();
    }
}
