/*
 * Maps each kind of cube to its two colours and to a delegate that paints its picture. CubeLooks
 * asks for the look whenever it makes a texture or a material: Body fills the cell and also
 * colours the sides of the material, Face is painted over that fill, and Ground colours both the
 * grooves and the ground texture. Nothing is painted while a look is being created, since the
 * delegate runs only when PaintCell calls it with the origin moved to the centre of the cell.
 * Every painting call returns the painter, so a picture is one chain that runs from back to front.
 */
using static Ferrowind.Content.Looks.Motifs;
using static Ferrowind.Content.Looks.Painter;

namespace Ferrowind.Content.Looks;

/// <summary>
/// The picture on each kind of cube. A face is some twenty pixels wide in play, so every one is a few bold shapes.
/// </summary>
public static class CubeFaces
{
    /// <summary>
    /// Craft, Burger, Key and Safe share this tone, so a change here recolours parts of all four,
    /// while the yellows written as numbers in other arms stay as they are. It holds no opacity:
    /// Painter sets the alpha of each colour from a separate argument, which is 1 unless a call
    /// says otherwise, so six hex digits are enough for a solid colour.
    /// </summary>
    private const uint Gold = 0xFFD23C;

    /// <summary>
    /// Later shapes cover earlier ones, so order matters: Watermelon needs its rind first, then the
    /// flesh, then the seeds. Shapes may run past the rim, because PaintCell draws the groove
    /// afterwards; Burger's layers are 96 wide, from -48 to 48, and its wave spans that in six
    /// steps of 16. Rosette turns one motif about the centre: Corn's box at 22, 22 is 41 wide, so
    /// it covers 1.5 to 42.5 both ways, and quarter turns fill the other quadrants, 3 units apart.
    /// A value without an arm throws, so a new CubesType needs one before its factories in
    /// CubeLooks run.
    /// </summary>
    public static CubeLook Of(CubesType type) => type switch
    {
        CubesType.Craft => new(Body: 0xF2557A, Ground: 0x6E2F4C, p => p
            .Line("M-33-33H-19M-7-33H7M19-33H33V-19M33-7V7M33 19V33H19M7 33H-7M-19 33H-33V19M-33 7V-7M-33-19V-33", 4.5f, 0xFFE6EC)
            .Raised(q => q.Disc(0f, 0f, 23f, Gold), 3f).Ring(0f, 0f, 17f, 2.5f, 0xE09A1C).Line("M-7-7L7 7M7-7L-7 7", 5f, 0x9A4A2A)),

        CubesType.BlueGuy => new(Body: 0x38A8FF, Ground: 0x213F7E, p => p
            .Disc(-17f, -10f, 15f, Light).Disc(17f, -10f, 15f, Light).Disc(-14f, -8f, 7.5f, Shade).Disc(14f, -8f, 7.5f, Shade)
            .Shape("M-20 13H20A20 19 0 0 1-20 13Z", 0x1B2A6B).Box(-6f, 17f, 9f, 8f, 2f, Light).Box(6f, 17f, 9f, 8f, 2f, Light)),

        CubesType.Burger => new(Body: 0xF2A745, Ground: 0x6E3A20, p => p
            .Glow(-8f, -28f, 36f, 0xFFD584).Box(0f, 17f, 96f, 18f, 6f, 0x6B3420).Shape("M-48 4H48V10H26L12 23-2 10H-48Z", Gold)
            .Box(0f, 2f, 96f, 8f, 0f, 0xF0382F).Line("M-48-5q8 7 16 0t16 0t16 0t16 0t16 0t16 0", 8f, 0x55C83C)
            .Line("M-27-24l5-3M-8-33h6M-3-19l5 1M16-31l5 2M25-19l4 3", 5.5f, 0xFFF6DC)),

        CubesType.Watermelon => new(Body: 0x2FA543, Ground: 0x1B5234, p => p
            .Box(0f, 0f, 72f, 72f, 18f, 0xE9FAC8).Box(0f, 0f, 63f, 63f, 15f, 0xFF4A62).Glow(0f, 0f, 30f, 0xFF8F9C)
            .Rosette(3, q => q.Pip(0f, -15f, 0.85f, 180f))),

        CubesType.Corn => new(Body: 0xE59A14, Ground: 0x5C6220, p => p
            .Rosette(4, q => q.Box(22f, 22f, 41f, 41f, 14f, 0xFFD52E).Glow(22f, 22f, 20f, 0xFFF09A))
            .Line("M-31-31h8M13-31h8M-31 13h8M13 13h8", 7f, Light, 0.8f)),

        CubesType.Bricks => new(Body: 0xF0D9BC, Ground: 0x63302C, p => p
            .Pad(0f, -30f, 90f, 26f, 3f, 0xDE5A3A, 3f).Pad(0f, 30f, 90f, 26f, 3f, 0xD24E34, 3f)
            .Pad(-25f, 0f, 45f, 25f, 3f, 0xC8452F, 3f).Pad(25f, 0f, 45f, 25f, 3f, 0xEA7044, 3f)),

        CubesType.Glow => new(Body: 0x6A2EE0, Ground: 0x241A52, p => p
            .Glow(0f, 0f, 58f, 0xFF5CF0).Line("M-31-31H31V31H-31Z", 12f, 0x4FF5FF, 0.35f).Line("M-31-31H31V31H-31Z", 5f, 0x9CFCFF)
            .Glow(0f, 0f, 26f, Light, 0.8f).Stamp(Sparkle, 0f, 0f, 2.1f, Light)),

        CubesType.Alphabet => new(Body: 0x2E8CF0, Ground: 0x7A5434, p => p
            .Box(0f, 0f, 70f, 70f, 7f, 0xFFEFCB).Line("M-18 22L0-23 18 22M-11 9H11", 11f, 0xF03C3C)),

        CubesType.Bush => new(Body: 0x2A8F3C, Ground: 0x4A3A24, p => p
            .Raised(q => q.Rosette(8, r => r.Stamp(Leaf, 0f, -29f, 2.3f, 0x48B840, 20f)), 2f)
            .Raised(q => q.Rosette(5, r => r.Stamp(Leaf, 0f, -14f, 1.8f, 0x86DE52, -15f)), 2f)
            .Ball(16f, -16f, 8f, 0xFF4560).Ball(-18f, 17f, 7f, 0xFF4560)),

        CubesType.PegBlock => new(Body: 0xF5402F, Ground: 0x27487A, p => p
            .Raised(q => q.Rosette(4, r => r.Disc(20f, 20f, 14f, 0xFF7A5C)), 4f).Rosette(4, q => q.Disc(20f, 20f, 10f, 0xFF5A42))),

        CubesType.Key => new(Body: 0x1FB5A8, Ground: 0x1C4852, p => p
            .Raised(q => q
                .At(0f, 0f, -45f, 1f, key => key.Ring(-21f, 0f, 13f, 10f, Gold).Line("M-7 0H35M34 0V14M19 0V11", 10f, Gold)), 3f)),

        CubesType.Cheese => new(Body: 0xFFD040, Ground: 0x8C5220, p => p
            .CheeseHole(-16f, -15f, 16f).CheeseHole(22f, 17f, 13f).CheeseHole(22f, -23f, 8f).CheeseHole(-19f, 25f, 8f)),

        CubesType.Book => new(Body: 0x8E3FD0, Ground: 0x46283E, p => p
            .Raised(q => q.Shape("M0-22Q-18-33-36-26V27Q-18 20 0 30Q18 20 36 27V-26Q18-33 0-22Z", 0xFFF6E0), 3f)
            .Line("M0-21V29", 3f, 0xC9A98A).Line("M-27-14h18M-27-2h18M-27 10h18M9 10h18", 4f, 0x8F86B0)
            .Shape("M12-28h13V3l-6.5-7L12 3Z", 0xF5384A)),

        CubesType.Smile => new(Body: 0xFFCB1F, Ground: 0x8A4A3A, p => p
            .Glow(-8f, -12f, 46f, 0xFFF07A).Disc(-29f, 6f, 8f, 0xFF7A5C, 0.7f).Disc(29f, 6f, 8f, 0xFF7A5C, 0.7f)
            .Oval(-15f, -14f, 6.5f, 10f, 0x54281C).Oval(15f, -14f, 6.5f, 10f, 0x54281C).Line("M-21 11Q0 36 21 11", 7.5f, 0x54281C)),

        CubesType.Ice => new(Body: 0x8ADFFA, Ground: 0x2A5C94, p => p
            .Glow(18f, 22f, 48f, 0x3FB0F0).Shape("M-45 8L8-45H30L-45 30Z", Light, 0.45f)
            .Rosette(6, q => q.Line("M0 0V-27M-7-23L0-16 7-23", 4.2f, Light))),

        CubesType.Box => new(Body: 0xDDA25F, Ground: 0x5E4030, p => p
            .Box(0f, 0f, 24f, Size, 0f, 0xF7DDA8).Line("M0-50V50", 2f, 0xA06E3A)
            .Box(-28f, 22f, 20f, 24f, 2f, Light).Line("M-33 17h10M-33 26h10", 3.5f, 0xE8453C)
            .Line("M28-8V-30M21-23l7-8 7 8", 4.5f, 0x6B4226)),

        CubesType.Gift => new(Body: 0xF2304C, Ground: 0x1F5744, p => p
            .Rosette(4, q => q.Disc(28f, 28f, 5f, Light)).Rosette(2, q => q.Box(0f, 0f, 17f, Size, 0f, 0xF5B81F))
            .Raised(q => q.Rosette(4, r => r.Stamp(Drop, 11f, 11f, 1.5f, 0xFFE45C, -45f)).Disc(0f, 0f, 7f, 0xF5B81F), 2.5f)),

        CubesType.TV => new(Body: 0xF58A3C, Ground: 0x3A3058, p => p
            .Box(-7f, 0f, 63f, 66f, 12f, 0x33284E).Box(-7f, 0f, 54f, 57f, 9f, 0x4FD8F5)
            .Box(-19f, 0f, 12f, 57f, 0f, 0xFFE45C).Box(-7f, 0f, 12f, 57f, 0f, 0x62E070).Box(5f, 0f, 12f, 57f, 0f, 0xFF62B8)
            .Disc(33f, -18f, 6f, 0xFFF0D2).Disc(33f, -1f, 6f, 0xFFF0D2).Line("M29 16h8M29 24h8", 3.5f, 0x7A3A1C)),

        CubesType.Safe => new(Body: 0x6F84AE, Ground: 0x2A3048, p => p
            .Box(0f, 0f, 74f, 74f, 8f, 0x3C486E).Pad(0f, 0f, 67f, 67f, 6f, 0xA9BCDC, 3f).Line("M-35-22v8M-35 14v8", 8f, Gold)
            .Raised(q => q.Ring(0f, 0f, 16f, 6f, Gold).Rosette(3, r => r.Line("M0-23V23", 4.5f, Gold)), 2.5f)
            .Disc(0f, 0f, 7f, 0x3C486E)),

        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
