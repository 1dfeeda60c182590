/*
 * Defines the looks of the edible materials, each a side colour, a ground colour and a delegate
 * that paints one tile. The delegates keep no state between runs, and RollLooks runs them several
 * times: for the slab's top, for the faint print on the ground and for the roll. Most build up
 * from a fill through flat patterns to raised motifs, and whatever comes later covers what came
 * before. Where two parts of a motif must match, they pick with the same index from lists of the
 * same order.
 */
using static Ferrowind.Content.Looks.Motifs;
using static Ferrowind.Content.Looks.Painter;
using static Ferrowind.Content.Looks.Patterns;

namespace Ferrowind.Content.Looks;

/// <summary>The roll materials that can be eaten.</summary>
public static class FoodRolls
{
    /// <summary>
    /// The tail and fin come first, so that the body, reaching to x = 12, covers the tail's root at
    /// x = 8. Dividing the index by 3 gives three successive fish one tilt and colour: 0 to 2 tilt
    /// by -12, 3 to 5 by 12.
    /// </summary>
    public static RollLook Fish { get; } = new(Side: 0xFFA384, Ground: 0x1F5A86, p => p
        .Fill(0x2B93D6)
        .Grid(6, 12, stagger: 0.5f, motif: (q, _) => q.Line("M-8.3-3A8.3 7 0 0 0 8.3-3", 0.9f, 0x7AD6F7, 0.55f))
        .Raised(q => q.Grid(2, 4, stagger: 0.5f, motif: (r, i) => r.At(0f, 0f, i / 3 % 2 * 24f - 12f, 1f, fish => fish
            .Shape("M8 0L20-8Q17 0 20 8ZM-5-7Q2-14 7-4ZM-2 7Q3 12 6 4Z", Pick(i / 3, 0xF2622B, 0xF5A81C))
            .Shape("M-18 0C-12-11 4-10 12 0C4 10-12 11-18 0Z", Pick(i / 3, 0xFF8D3F, 0xFFD84A))
            .Line("M-5-6.5Q-2 0-5 6.5M3-5Q5.5 0 3 5", 2.4f, Light)
            .Disc(-11f, -1.5f, 2.4f, Light).Disc(-11.4f, -1.5f, 1.3f, Shade)))));

    /// <summary>
    /// The dough ring spans radii 6 to 20 and the icing 7.6 to 17.6; nine discs reaching to 18.9
    /// give the icing its wavy rim. Ring and discs repeat one colour list, which must stay the same
    /// in both or the rim parts from its icing.
    /// </summary>
    public static RollLook Donut { get; } = new(Side: 0xF6C67E, Ground: 0x8A4560, p => p
        .Fill(0xFFB9D6).Mottle(Light, 0.35f)
        .Scatter(8, (q, i) => q.Box(0f, 0f, 4f, 1.4f, 0.7f, Pick(i, Light, 0xFF6FAB, 0x62CFF5, 0xFFE45C)))
        .Raised(height: 1.6f, draw: q => q.Scatter(2, jitter: 0.03f, motif: (r, i) => r
            .Ring(0f, 0f, 13f, 14f, 0xE7A556)
            .Ring(0f, 0f, 12.6f, 10f, Pick(i, 0xFF4F9A, 0x7B4226, 0, 0x4FD0F0, 0xFFF4E0))
            .Rosette(9, s => s.Disc(15.4f, 0f, 3.5f, Pick(i, 0xFF4F9A, 0x7B4226, 0, 0x4FD0F0, 0xFFF4E0)))
            .Rosette(5, s => s
                .Line("M10-2l2 2", 1.4f, 0xFFE45C).Line("M15 4l-2.5 1.5", 1.4f, 0x8EF08A).Line("M8 8l0 3", 1.4f, 0xB57BFF)))));

    /// <summary>
    /// The lighter shape covers the upper and left triangles of the piece. The 17 wide box then
    /// hides their middle, leaving a bevel 3 wide that is light on two sides and dark on the
    /// others.
    /// </summary>
    public static RollLook Choco { get; } = new(Side: 0xF3D9B1, Ground: 0x3F2226, p => p
        .Fill(0x5C2F1B)
        .Grid(4, 4, (q, _) => q
            .Box(0f, 0f, 23f, 23f, 1.5f, 0x6F3B20).Shape("M-11.5 11V-11.5H11L0 0Z", 0xB7743F)
            .Box(0f, 0f, 17f, 17f, 1.2f, 0x94552D).Shape("M-8.5 1L1-8.5H5.5L-8.5 5.5Z", Light, 0.13f)
            .Stamp(Diamond, 0f, 0f, 0.36f, 0x7A4223)));

    /// <summary>
    /// The thick line across the cone's mouth repeats the colour list of the scoop, hiding the join
    /// as a melted edge. Keep the two lists equal.
    /// </summary>
    public static RollLook IceCream { get; } = new(Side: 0xFFF1D0, Ground: 0x3F7F78, p => p
        .Fill(0x9BF0D2).Diagonals(4, 8f, 0xC6FAE6).Speckle(7, 1f, 0x6B4030)
        .Raised(q => q.Scatter(2, turn: 35f, jitter: 0.05f, motif: (r, i) => r
            .Shape("M-9 0H9L0 24Z", 0xEDAE5A).Line("M-5 2L3.5 13M2 2L6 7M5 2L-3.5 13M-2 2L-6 7", 0.9f, 0xBE7A32)
            .Ball(0f, -8f, 11f, Pick(i, 0xFF7FB0, 0x9A5B38, 0, 0xFFE070, 0xB68CFF))
            .Line("M-8 0H8", 6f, Pick(i, 0xFF7FB0, 0x9A5B38, 0, 0xFFE070, 0xB68CFF))
            .Ball(2f, -20f, 3.2f, 0xF02B45))));

    /// <summary>
    /// The stripes are half transparent, so where they cross the red covers three quarters (1 - 0.5
    /// * 0.5), which makes the cloth's check. The bone is painted before the meat, which hides its
    /// upper end.
    /// </summary>
    public static RollLook Turkey { get; } = new(Side: 0xFBE0C0, Ground: 0x69322A, p => p
        .Fill(0xFFF0DC)
        .Grid(4, 1, (q, _) => q.Box(0f, 0f, 12.5f, Size, 0f, 0xE8453C, 0.5f))
        .Grid(1, 4, (q, _) => q.Box(0f, 0f, Size, 12.5f, 0f, 0xE8453C, 0.5f))
        .Raised(height: 1.6f, draw: q => q.Scatter(2, jitter: 0.04f, motif: (r, _) => r
            .Stamp(Leaf, -11f, 5f, 0.9f, 0x4DB848, 60f).Stamp(Leaf, 11f, 5f, 0.9f, 0x6BCB4E, -60f)
            .Line("M0 5V17", 4.5f, Light).Disc(-2.6f, 19f, 3.2f, Light).Disc(2.6f, 19f, 3.2f, Light)
            .Stamp(Drop, 0f, -4f, 1.9f, 0xA4511C, 180f).Stamp(Drop, -0.8f, -5.5f, 1.6f, 0xD98430, 180f)
            .Line("M-6-13Q-4-18 1-18", 2f, 0xFFCB80).Line("M-3-8l7-3M-2-3l6-2.5", 1.2f, 0x8A3F16))));

    /// <summary>
    /// The boxes in each pit are set off from one another: the floor leaves about 1.5 of the dark
    /// wall on the left and 2.1 at the top, but only 0.1 opposite. The syrup and butter share the
    /// point (30, 30) and must move together.
    /// </summary>
    public static RollLook Waffle { get; } = new(Side: 0xFFE8A8, Ground: 0x7A4422, p => p
        .Fill(0xF7C262).Mottle(0xFFE29A, 0.7f)
        .Grid(6, 6, (q, _) => q.Box(0.3f, 0.6f, 12f, 12f, 2f, 0xFFE3A0).Box(0f, 0f, 11.6f, 11.6f, 2f, 0xB96E22)
            .Box(0.7f, 1f, 10f, 9.4f, 1.6f, 0xE09A38))
        .Raised(q => q
            .Stamp(Blob, 30f, 30f, 1.5f, 0xB85A14, alpha: 0.85f).At(30f, 30f, 20f, 1f, r => r.Pad(0f, 0f, 12f, 10f, 2f, 0xFFF08A))
            .Ball(72f, 76f, 4.4f, 0x4D5BD0).Ball(80f, 80f, 4f, 0x4D5BD0).Ball(80f, 70f, 4.8f, 0xF0384F)));

    /// <summary>
    /// The waves go from wide to narrow, so each leaves the edges of the last one showing: 2 of
    /// pink, then 3 of pale rind on each side. They come after the pips and cover those that fall
    /// on the rind.
    /// </summary>
    public static RollLook Watermelon { get; } = new(Side: 0xB8F07A, Ground: 0x1E6038, p => p
        .Fill(0xFF5468).Mottle(0xFF93A0, 0.7f).Speckle(12, 0.7f, 0xFFB0B8, 0.6f)
        .Scatter(6, (q, _) => q.Pip(0f, 0f, 0.33f), turn: 35f)
        .Waves(1, 7f, 25f, [0xFF9AA2]).Waves(1, 7f, 21f, [0xF2FBD0]).Waves(1, 7f, 15f, [0x58C24A]).Waves(1, 9f, 5.5f, [0x1F8238]));

    /// <summary>
    /// The index i * i / 3 runs 0, 0, 1, 3, 5, 8, which keeps the kernels' shades from following a
    /// plain cycle.
    /// </summary>
    public static RollLook Corn { get; } = new(Side: 0xFFF3BC, Ground: 0x4F6424, p => p
        .Fill(0xD08A12)
        .Grid(8, 8, stagger: 0.5f, motif: (q, i) => q
            .Pad(0f, 0f, 11.8f, 11.8f, 4f, Pick(i * i / 3, 0xFFD22E, 0xFFDC4A, 0xFFC61F, 0xFFD22E, 0xFFEC96))
            .Oval(-2f, -2.6f, 2.2f, 1.3f, Light, 0.65f)));

    /// <summary>
    /// Assigning to a discard turns the choice between leaf and olive into a statement, which a
    /// lambda that returns nothing needs. Even indices give leaves, odd ones olives; the sausage
    /// comes later and lies on top.
    /// </summary>
    public static RollLook Pizza { get; } = new(Side: 0xF2BE72, Ground: 0x86301F, p => p
        .Fill(0xE8502A)
        .Cells(4, (q, corners, i) => q.Plate(corners, 0.68f, 4f, Pick(i, 0xFFD75E, 0xFFDE74, 0xFFD04E)))
        .Mottle(0xF29A2E, 0.5f, 5)
        .Raised(q => q
            .Scatter(4, seed: 3, motif: (r, i) => _ = i % 2 == 0
                ? r.Shape(Leaf, 0x3FA53C).Line("M0-7V7", 0.7f, 0x9BE27A)
                : r.Ring(0f, 0f, 2.6f, 2f, 0x3B2A3E))
            .Scatter(3, jitter: 0.18f, motif: (r, _) => r
                .Disc(0f, 0f, 9f, 0xB82A22).Disc(0f, 0f, 7.8f, 0xE0402F)
                .Rosette(3, s => s.Disc(4.4f, 0f, 1.2f, 0xFF9C82).Disc(1f, 2.4f, 0.7f, 0xFF9C82)))));

    /// <summary>
    /// Whites and yolks are scattered in separate layers with the same count and jitter, which is
    /// what puts each yolk on its white. Change these in both calls.
    /// </summary>
    public static RollLook Eggs { get; } = new(Side: 0xFFD45A, Ground: 0x2B3352, p => p
        .Fill(0x5F86B8).Mottle(0x8FB2DC, 0.6f).Speckle(7, 0.9f, 0x8BE06A)
        .Raised(q => q
            .Scatter(3, jitter: 0.08f, motif: (r, _) => r.Stamp(Blob, 0f, 0f, 1.5f, 0xF0CF9A).Stamp(Blob, 0f, 0f, 1.42f, Light)))
        .Raised(height: 0.6f, draw: q => q.Scatter(3, turn: 0f, jitter: 0.08f, motif: (r, _) => r.Ball(0f, 0f, 6.2f, 0xFFB81C))));

    /// <summary>
    /// The large holes take radii 3.6, 6, 8.4, 4.8 and 7.2 in turn. The small one lies about 14.2
    /// away, more than the largest radii together (8.4 + 2.1), so a pair does not touch.
    /// </summary>
    public static RollLook Cheese { get; } = new(Side: 0xFFE98A, Ground: 0x96581C, p => p
        .Fill(0xFFD040).Mottle(0xFFE680, 0.7f)
        .Scatter(4, turn: 0f, jitter: 0.17f, motif: (q, i) => q
            .CheeseHole(0f, 0f, 3.6f + i * 7 % 5 * 1.2f).CheeseHole(11f, 9f, 1.3f + i % 3 * 0.4f)));

    /// <summary>
    /// All the stripes use a count of 3 and so keep step; the offset of 16.7 puts the green ones
    /// midway between the red.
    /// </summary>
    public static RollLook Candy { get; } = new(Side: 0xFFE3F0, Ground: 0x772A58, p => p
        .Fill(0xFFF6F4).Diagonals(3, 11f, 0xFF4470).Diagonals(3, 1.6f, Light, -3f, 0.5f).Diagonals(3, 2.4f, 0x4ADBB0, 16.7f)
        .Raised(height: 1.5f, draw: q => q.Scatter(2, jitter: 0.1f, motif: (r, i) => r
            .Shape("M0 0L18-7Q15 0 18 7ZM0 0L-18-7Q-15 0-18 7Z", Pick(i, 0x7FD4FF, 0xFFE680, 0, 0xCDA8FF, 0x9CF09A))
            .Disc(0f, 0f, 10f, Pick(i, 0x2AA6F5, 0xFFB81F, 0, 0x9A5CF5, 0x3CC85A)).Line(Swirl, 1.9f, Light))));

    public static RollLook Rice { get; } = new(Side: 0xFF9A6E, Ground: 0x1F4438, p => p
        .Fill(0xDCD3BE)
        .Raised(height: 0.5f, draw: q => q.Scatter(14, (r, _) => r.Oval(0f, 0f, 4.4f, 1.9f, 0xF6F0E0)))
        .Raised(height: 0.5f, draw: q => q.Scatter(12, (r, _) => r.Oval(0f, 0f, 4.4f, 1.9f, Light)))
        .Raised(q => q.Scatter(2, jitter: 0.12f, motif: (r, _) => r
            .Disc(0f, 0f, 11f, 0x1F4A36).Disc(0f, 0f, 9f, Light).Box(-1.6f, 0f, 7f, 8f, 2.4f, 0xFF7A4A)
            .Box(3.6f, 0f, 3.6f, 6.5f, 1.6f, 0x7CCB45))));

    /// <summary>
    /// Cherries use a grid half as fine as the swirls, and -12.5 moves them from the middle of its
    /// cells onto swirls.
    /// </summary>
    public static RollLook Cream { get; } = new(Side: 0xFFD98E, Ground: 0x8E5A6E, p => p
        .Fill(0xF3D9C4)
        .Raised(q => q.Grid(4, 4, stagger: 0.5f, motif: (r, i) => r
            .Rosette(8, s => s.Disc(8.5f, 0f, 5f, Pick(i, 0xFFFAEE, 0xFFFAEE, 0xFFDDE6)))
            .Disc(0f, 0f, 9f, Pick(i, 0xFFFAEE, 0xFFFAEE, 0xFFDDE6))
            .Rosette(8, s => s.Line("M0 0Q6-3 10.5 4.4", 0.9f, 0xD9A98F, 0.55f))))
        .Raised(q => q.Grid(2, 2, (r, _) => r.Ball(-12.5f, -12.5f, 4.6f, 0xF02B45).Line("M-12-16q1-5 5-6", 0.9f, 0x3E9A3A))));
}
