/*
 * Pauses, marks the ghost's current part as clear and drives one of two random sweeps over it,
 * then passes on to MoveToSendCubes. Both path builders give points around the origin, which Run
 * turns by a multiple of 90 degrees and moves to the part's centre.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Sweeps one part of the level as if cutting it.</summary>
public sealed class GhostPlayerClearingPaletteState(GhostPlayerContext context) : GhostPlayerState(context)
{
    /// <summary>
    /// Sets the row count of GetClearingPathV2. A blade of 4 gives ceiling(9.6 - 2) = 8 rows, at Z
    /// 15.2 down to -12.8 on the first half and mirrored on the second; a blade of 19.2 or more
    /// gives no rows.
    /// </summary>
    private const float PaletteSize = 38.4f;
    private const float OuterTurn = 17.2f;
    private const float InnerTurn = 7.6f;

    protected override Routine Run()
    {
        yield return Wait.Seconds(Rng.Range(1f, 3f));
        // Set before the sweep, so the part already counts as clear while the ghost is still
        // driving over it.
        Map.PaletteMaps[Ghost.CurrentPaletteIndex].IsClear = true;

        // Copied into an array so that the random offsets of the lazy queries are drawn just once.
        Vector3[] sweep = [.. Rng.Range(0, 2) != 0 ? GetClearingPath() : GetClearingPathV2(Ghost.BladeSize)];
        var turn = Quaternion.Around(Vector3.Up, Rng.Range(0, 3) * 90f);
        var centre = Map.PositionOf(Ghost.CurrentPaletteIndex);
        yield return Drive(sweep.Select(point => centre + turn.Rotate(point)));
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.MoveToSendCubes;

    /// <summary>A coarse zig-zag from edge to edge, relative to the centre.</summary>
    private static IEnumerable<Vector3> GetClearingPath() => Enumerable.Range(1, 8)
        .Select(leg => new Vector3(4f * leg - 18.2f + Rng.Range(0f, 2f), 0f, int.IsOddInteger(leg) ? OuterTurn : -OuterTurn));

    /// <summary>Down one half in rows a blade apart, and up the other.</summary>
    private static IEnumerable<Vector3> GetClearingPathV2(float bladeWidth) =>
        from side in (float[])[1f, -1f]
        from row in Enumerable.Range(1, Math.Max(0, (int)MathF.Ceiling(PaletteSize / bladeWidth - 2f)))
        let x = Rng.Range(0f, bladeWidth / 2f) - (int.IsOddInteger(row) ? InnerTurn : OuterTurn)
        select new Vector3(x, 0f, PaletteSize / 2f - bladeWidth * row) * side;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerClearingPaletteState>(scope);
}
