/*
 * Brings the ghost from the island to its first part: an occasional pause, a stroll, the bridge,
 * perhaps a full upgrade, then an entrance part with some scatter. It sets
 * Ghost.CurrentPaletteIndex, from which the clearing and moving states carry on.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Sets out over the bridge, now and then showing off the best upgrades.</summary>
public sealed class GhostPlayerMoveToFirstPaletteState(GhostPlayerContext context, GameProperties properties) : GhostPlayerState(context)
{
    private const float MirrorTolerance = 0.1f;
    private const float Scatter = 5f;

    protected override Routine Run()
    {
        if (Rng.Range(0, 2) == 0)
            yield return Wait.Seconds(Rng.Range(1f, 3f));
        yield return Wander();
        yield return Drive(Places.Bridge.Position);

        if (properties.LevelIndex == 1)
            yield return Wait.Seconds(1f);
        // Level 1 shows the full upgrade on each outing, later levels only on a lucky draw, and a
        // level index below 1 not at all.
        if (properties.LevelIndex == 1 || (properties.LevelIndex > 1 && Rng.Range(0, 5) == 0))
            Ghost.MaxUpgrade();

        // Chosen before the drive, since both the target position and the next state depend on it.
        Ghost.CurrentPaletteIndex = HasTwoEntrances() ? Rng.Range(0, 2) : 0;
        var scatter = new Vector3(Rng.Range(-Scatter, Scatter), 0f, Rng.Range(-Scatter, Scatter));
        yield return Drive(Map.PositionOf(Ghost.CurrentPaletteIndex) + scatter);
    }

    protected override GhostPlayerStateType ChooseNext() =>
        Map.PaletteMaps[0].IsClear ? GhostPlayerStateType.MoveNextPalette : GhostPlayerStateType.ClearingPalette;

    /// <summary>
    /// Parts 0 and 1 count as twin entrances when they share a Z and mirror each other in X: -20
    /// and 20 add up to 0, within the tolerance. The length check comes first because a map with
    /// one part has no index 1.
    /// </summary>
    private bool HasTwoEntrances() => Map.PaletteMaps.Length > 1
        && MathF.Abs(Map.PositionOf(0).Z - Map.PositionOf(1).Z) < MirrorTolerance
        && MathF.Abs(Map.PositionOf(0).X + Map.PositionOf(1).X) < MirrorTolerance;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToFirstPaletteState>(scope);
}
