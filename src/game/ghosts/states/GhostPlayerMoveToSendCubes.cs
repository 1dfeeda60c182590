/*
 * Retraces Ghost.IndexPath to its start, crosses the bridge to the shredder and pauses there
 * before going Home.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Goes back the way it came, over the bridge and to the shredder.</summary>
public sealed class GhostPlayerMoveToSendCubes(GhostPlayerContext context, SellBuildingCollider shredder) : GhostPlayerState(context)
{
    protected override Routine Run()
    {
        // From part 5 with 0 and 2 stacked, 2 on top, the ghost drives 5 to 2 and 2 to 0. An empty
        // stack leads straight to the bridge.
        for (var node = Ghost.CurrentPaletteIndex; Ghost.IndexPath.TryPop(out var earlier); node = earlier)
            yield return Drive(Map.PathBetween(node, earlier));

        yield return Drive(Places.Bridge.Position + Vector3.Forward * 3f, Vector3.Forward * 5f, shredder.DestinationPoint.Position);
        yield return Wait.Seconds(2f);
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.Home;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToSendCubes>(scope);
}
