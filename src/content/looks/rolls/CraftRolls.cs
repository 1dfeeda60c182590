/*
 * Defines one RollLook per built, woven, printed or minted material: two plain colours and a
 * delegate that paints the surface. Nothing is painted when the properties are set; the delegate
 * runs later, whenever RollLooks makes a texture, so a change here shows in the slab's top and in
 * the print on its ground alike. Calls in a chain paint in order, later ones over earlier ones, so
 * moving a step changes what is hidden. Positions inside a motif count from the motif's own
 * centre, those outside from the tile's corner.
 */
using static Ferrowind.Content.Looks.Motifs;
using static Ferrowind.Content.Looks.Painter;
using static Ferrowind.Content.Looks.Patterns;

namespace Ferrowind.Content.Looks;

/// <summary>The roll materials that were built, woven, printed or minted.</summary>
public static class CraftRolls
{
    /// <summary>
    /// The kerb lines at -46.5 and 46.5 count from the centre of a single cell, whereas the arrows
    /// and the disc use tile positions. The second arrow is the first given a half turn about (50,
    /// 51): its tip goes from (75, 14) to (25, 88).
    /// </summary>
    public static RollLook Asphalt { get; } = new(Side: 0xFFDC8E, Ground: 0x744630, p => p
        .Fill(0x66709A).Mottle(0x7D88B4, 0.55f).Speckle(16, 0.55f, 0xAAB4D8, 0.7f).Speckle(14, 0.6f, 0x454C74, 0.7f)
        .Grid(1, 1, (q, _) => q.Box(-46.5f, 0f, 2f, Size, 0f, Light).Box(46.5f, 0f, 2f, Size, 0f, Light))
        .Grid(1, 2, (q, _) => q.Box(0f, 0f, 4f, 28f, 1.2f, 0xFFD23C))
        .Shape("M75 14l9 14h-6v20h-6v-20h-6ZM25 88l9-14h-6v-20h-6v20h-6Z", Light, 0.92f)
        .Disc(24f, 22f, 7.6f, 0x454C74).Disc(24f, 22f, 6.4f, 0x939DC4).Line("M21 18.5h6M19.5 22h9M21 25.5h6", 1.2f, 0x525A86)
        .Line("M66 72l5 4-1 5 6 3M71 76l6-2", 0.6f, 0x454C74));

    /// <summary>
    /// Halving the index gives two successive planks one shade. The knot's place, i * 7 % 50 - 25,
    /// stays within -25 to 24: planks 0, 1 and 2 have it at -25, -18 and -11. Both ovals need the
    /// same expression to stay concentric.
    /// </summary>
    public static RollLook Wood { get; } = new(Side: 0xFFE0A6, Ground: 0x5C3620, p => p
        .Fill(0x84491F)
        .Grid(1, 6, stagger: 0.5f, motif: (q, i) => q
            .Pad(0f, 0f, 99f, 15.8f, 1.2f, Pick(i / 2, 0xE5A257, 0xD68E44, 0xEFB46C), 0.9f)
            .Line("M-42-3q14-3 28 0t30-1M-30 3.5q16 2 30 0t42 0M22-3.5h18", 0.6f, 0xA5632A, 0.7f)
            .Oval(i * 7 % 50 - 25f, 0f, 4.4f, 2.6f, 0xB87232).Oval(i * 7 % 50 - 25f, 0f, 2.2f, 1.2f, 0x8E5222)
            .Line("M-46-3.5v.1M-46 3.5v.1M46-3.5v.1M46 3.5v.1", 1.7f, 0x6B4A3A)));

    public static RollLook MoneyCartoon { get; } = new(Side: 0xE2F7CE, Ground: 0x1F5238, p => p
        .Fill(0x2F8F4E)
        .Raised(q => q.Scatter(4, (r, _) => Banknote(r, 0x56B862), seed: 1))
        .Raised(q => q.Scatter(3, (r, _) => Banknote(r, 0x86DE7E), turn: 50f, jitter: 0.15f)));

    /// <summary>
    /// Turns go through -14, 0 and 14 while the size alternates, so heart 4 is upright and full,
    /// heart 5 turned by 14 and small. The gloss is Light too, so it shows on red hearts only.
    /// </summary>
    public static RollLook Hearts { get; } = new(Side: 0xFFF0F4, Ground: 0x822850, p => p
        .Fill(0xFFA9C6).Diagonals(4, 0.8f, Light, alpha: 0.5f).Diagonals(4, 0.8f, Light, alpha: 0.5f, falling: true)
        .Raised(q => q
            .Grid(4, 4, stagger: 0.5f, motif: (r, i) => r.At(0f, 0f, i % 3 * 14f - 14f, i % 2 == 0 ? 1f : 0.62f, heart => heart
            .Shape(Heart, Pick(i, 0xF5274F, Light)).Line("M-7.5-3.5Q-7.5-6.5-4.5-6.5", 1.5f, Light, 0.75f)))));

    public static RollLook Coins { get; } = new(Side: 0xFFE680, Ground: 0x6E4420, p => p
        .Fill(0xB8740F)
        .Raised(q => q.Scatter(6, (r, _) => Coin(r, 0xEDA81E), turn: 25f))
        .Raised(q => q.Scatter(4, (r, _) => Coin(r, 0xFFD033), turn: 25f))
        .Scatter(3, (q, _) => q.Stamp(Sparkle, 0f, 0f, 0.42f, Light), turn: 0f));

    /// <summary>
    /// The dark wave shares count and height with the lighter ones, so it follows them as a shadow.
    /// Widths 15 and 14 with a shift of 1.4 let 1.9 show on one side and nothing on the other.
    /// </summary>
    public static RollLook Clay { get; } = new(Side: 0xFFC9A0, Ground: 0x6A3226, p => p
        .Fill(0xD9703F)
        .Waves(4, 8f, 15f, [0xB5522C], shift: 1.4f).Waves(4, 8f, 14f, [0xF0925A, 0xE8804A])
        .Waves(4, 8f, 2f, [0xFFC092], shift: -4f, alpha: 0.8f)
        .Raised(q => q.Scatter(2, jitter: 0.15f, motif: (r, i) => r
            .Disc(0f, 0f, 10f, Pick(i, 0x2FB8B0, 0xFFDFA8)).Line(Swirl, 1.1f, Pick(i, 0x177C80, 0xC98848))))
        .Speckle(10, 0.5f, 0x8E3D20, 0.5f));

    public static RollLook Wallpaper { get; } = new(Side: 0xFFF4DC, Ground: 0x2A5560, p => p
        .Fill(0x3DB9B0)
        .Grid(2, 1, (q, _) => q
            .Box(0f, 0f, 25f, Size, 0f, 0xFFF1D2).Box(-14.5f, 0f, 1f, Size, 0f, 0xFFD466).Box(14.5f, 0f, 1f, Size, 0f, 0xFFD466))
        .Grid(2, 3, (q, _) => q
            .Stamp(Leaf, -4.5f, 11f, 0.5f, 0x5DB85A, -45f).Stamp(Leaf, 4.5f, 11f, 0.5f, 0x5DB85A, 45f).Line("M0 0V16", 1f, 0x3E9A4A)
            .Flower(8.5f, 0xFF7390, 0xFFD04A)
            .Stamp(Sparkle, 25f, 16.7f, 0.6f, 0xD5FAF0).Disc(25f, 0f, 1.5f, 0xD5FAF0)));

    /// <summary>
    /// The rivets repeat the grid and stagger of the plates, since they are drawn after the rust
    /// and must still land on the plates' edges. Change both grids together.
    /// </summary>
    public static RollLook Rusty { get; } = new(Side: 0xF2A35E, Ground: 0x4E2E2C, p => p
        .Fill(0x4E3A3C)
        .Grid(2, 2, stagger: 0.5f, motif: (q, i) => q.Pad(0f, 0f, 49f, 49f, 2f, Pick(i, 0x78A6B4, 0x8FB0BE)))
        .Scatter(10, (q, _) => q.Line("M-2-2L2 2", 1.5f, Light, 0.3f), turn: 0f, jitter: 0f)
        .Scatter(2, (q, _) => q
            .Glow(0f, 0f, 30f, 0xE8822E)
            .Rosette(5, r => r.Stamp(Blob, 8f, 0f, 0.7f, 0xD66A24).Stamp(Blob, 17f, 6f, 0.22f, 0xC85C20))
            .Rosette(3, r => r.Stamp(Blob, 5f, 2f, 0.42f, 0xA8461C).Stamp(Blob, 11f, -6f, 0.18f, 0xA8461C)))
        .Speckle(11, 0.7f, 0x8E3F1A, 0.7f)
        .Raised(height: 0.6f, draw: q => q.Grid(2, 2, stagger: 0.5f, motif: (r, _) => r
            .Rosette(4, s => s.Disc(19f, 19f, 2f, 0xD5E2E6).Disc(0f, 19f, 2f, 0xD5E2E6)))));

    public static RollLook Carpet { get; } = new(Side: 0xFFDF9E, Ground: 0x4C2038, p => p
        .Fill(0xC92A44)
        .Grid(2, 2, (q, _) => q
            .Stamp(Diamond, 0f, 0f, 2.3f, 0xFFC54A).Stamp(Diamond, 0f, 0f, 2.05f, 0x283C8C).Stamp(Diamond, 0f, 0f, 1.4f, 0xFFF0D2)
            .Flower(8.5f, 0xC92A44, 0x22A8A0, 8).Rosette(4, r => r.Disc(8.6f, 8.6f, 1.2f, 0xFFC54A).Disc(17f, 0f, 1.2f, 0xFFC54A))
            .Stamp(Sparkle, 25f, 25f, 1.3f, 0x22A8A0).Stamp(Sparkle, 25f, 25f, 0.8f, 0xFFF0D2, 45f))
        .Grid(1, 50, (q, _) => q.Box(0f, 0f, Size, 0.6f, 0f, Shade, 0.1f)));

    /// <summary>
    /// Drawn about the origin, so that Scatter can place and turn it. The inner box leaves a pale
    /// rim of 1.5 on each side: (36 - 33) / 2 and (19 - 16) / 2.
    /// </summary>
    private static void Banknote(Painter p, uint paper) => p
        .Box(0f, 0f, 36f, 19f, 1.2f, 0xE2F7CE).Box(0f, 0f, 33f, 16f, 1f, paper)
        .Disc(0f, 0f, 6.6f, 0x24803F).Disc(-11.5f, 0f, 2f, 0x24803F).Disc(11.5f, 0f, 2f, 0x24803F)
        .Line("M2.4-2.4C0-4.4-3.6-2.6-2-.7C-1 .3 1-.3 2 .7C3.6 2.6 0 4.4-2.4 2.4M0-4.8V4.8", 1.2f, 0xE2F7CE);

    /// <summary>
    /// The first disc is as large as the second but 1.3 lower, so only a crescent of it shows, as
    /// the coin's thickness.
    /// </summary>
    private static void Coin(Painter p, uint gold) => p
        .Disc(0f, 1.3f, 9.5f, 0xC47F10).Disc(0f, 0f, 9.5f, gold).Ring(0f, 0f, 8.9f, 1.1f, Light, 0.5f)
        .Disc(0f, 0f, 6.8f, 0xC47F10, 0.45f).Stamp(Star, 0f, 0.2f, 0.55f, 0xFFF0A0);
}
