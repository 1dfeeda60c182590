/*
 * Defines the looks of materials that grow, flow or drift, as two colours and a delegate that
 * paints a tile when RollLooks needs a texture. Lava and Crystal work on irregular cells, whose
 * corners count from the cell's centre, and the others on grids and scattered motifs.
 */
using static Ferrowind.Content.Looks.Motifs;
using static Ferrowind.Content.Looks.Painter;
using static Ferrowind.Content.Looks.Patterns;

namespace Ferrowind.Content.Looks;

/// <summary>The roll materials that grow, flow or drift.</summary>
public static class NatureRolls
{
    public static RollLook Grass { get; } = new(Side: 0xD9A566, Ground: 0x5F3D28, p => p
        .Fill(0x45B23A).Grid(1, 2, (q, _) => q.Box(0f, 0f, Size, 25f, 0f, 0x62C943))
        .Scatter(12, (q, i) => q
            .Shape("M-2.6 2L-3.4-2.4-1 .6 0-4 1 .6 3.4-2.4 2.6 2Z", Pick(i, 0x2F9634, 0x86DE52, 0x3BA336)), turn: 16f, jitter: 0.45f)
        .Raised(height: 0.7f, draw: q => q.Scatter(3, jitter: 0.35f, motif: (r, i) => r
            .Flower(i % 3 == 0 ? 5.6f : 4.4f, Pick(i, Light, 0xFFE14A, Light, 0xFF9CC6, Light), 0xFFA81F, 7))));

    /// <summary>
    /// Each plate is smaller than the one before, which leaves glowing rims. Cell 1 gets the bright
    /// rim along with the bright plate. The u suffix makes the choice a uint, as the colour must
    /// be.
    /// </summary>
    public static RollLook Lava { get; } = new(Side: 0xFFB02E, Ground: 0x36202E, p => p
        .Fill(0xFFD23A).Mottle(0xFF8A1A, 0.9f)
        .Cells(4, (q, corners, i) => q
            .Plate(corners, 0.8f, 1.6f, 0xFF6A1A).Plate(corners, 0.7f, 1.6f, i % 4 == 1 ? 0xFF8A22u : 0xC92E1C)
            .Plate(corners, 0.58f, 1.6f, Pick(i, 0x6E2630, 0xFFB52E, 0x5C2432, 0x822A2C)))
        .Speckle(7, 0.7f, 0xFFC84A, 0.9f));

    public static RollLook Crystal { get; } = new(Side: 0xCDF4FF, Ground: 0x362A72, p => p
        .Fill(0x9A6CF5)
        .Cells(4, (q, corners, i) =>
        {
            // Cuts the cell into one triangle per side, meeting at the centre.
            foreach (var (side, corner) in corners.Index())
            {
                // The remainder closes the outline: with five corners, side 4 joins corner 4 to
                // corner 0.
                var next = corners[(side + 1) % corners.Length];
                // The dot product lies between -1.414 and 1.414, so the index runs from 0 (1.99 -
                // 1.98) to 3 (3.97) and fits the four shades. Facets facing up and left come out
                // brightest, those facing down and right darkest.
                var towardLight = (int)(1.99f - 1.4f * Vector2.Dot((corner + next).Normalized, Vector2.One));
                q.Plate([Vector2.Zero, corner, next], 1f, 0.1f, Pick(towardLight, 0x6240CC, 0x8458EC, 0xB48EFF, 0xDCC8FF));
            }

            // Painted last, to cover the point where the facets meet.
            q.Plate(corners, 0.55f, 0.2f, Pick(i, 0xA97CFF, 0x7FDCFF, 0xE590FF));
        })
        .Scatter(3, (q, _) => q.Glow(0f, 0f, 6f, Light, 0.6f).Stamp(Sparkle, 0f, 0f, 0.5f, Light), turn: 0f));

    public static RollLook Cloud { get; } = new(Side: 0xFFFFFA, Ground: 0x35569E, p => p
        .Fill(0x6FC3FF).Mottle(0xB5E4FF, 0.8f)
        .Scatter(4, (q, _) => q.Stamp(Star, 0f, 0f, 0.22f, 0xFFF3A0))
        .Raised(height: 1.3f, draw: q => q
            .Grid(2, 4, stagger: 0.5f, motif: (r, i) => r.At(i % 3 * 4f, 0f, 0f, 1.05f - i % 2 * 0.22f, cloud =>
            Puff(Puff(cloud, 1.8f, 0xCFE2FA), 0f, Light)))));

    /// <summary>
    /// Returns the painter, so that one puff can be nested in another: the inner, bluish one is
    /// painted first and 1.8 lower, as the shaded foot. The box reaches to y + 9.5, below all three
    /// discs, and keeps the foot flat.
    /// </summary>
    private static Painter Puff(Painter p, float y, uint color) =>
        p.Box(0f, y + 4f, 38f, 11f, 5.5f, color).Disc(-8f, y - 1f, 7f, color).Disc(2f, y - 4f, 9f, color)
            .Disc(11f, y + 1f, 6f, color);
}
