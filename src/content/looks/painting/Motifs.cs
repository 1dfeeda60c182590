/*
 * Holds outlines as SVG path data and adds small motifs to Painter. Each method paints through At,
 * which places, turns and scales the motif and then restores the canvas, so calls can be chained
 * without affecting one another.
 */
namespace Ferrowind.Content.Looks;

/// <summary>Outlines that several looks share, each about 20 units across and centred on the origin.</summary>
public static class Motifs
{
    public const string Heart = "M0 9.5C-5 5.5-10.5 1.5-10.5-3.5C-10.5-10-2.5-11 0-5C2.5-11 10.5-10 10.5-3.5C10.5 1.5 5 5.5 0 9.5Z";
    public const string Star = "M0-10L2.9-3.9 9.5-3.1 4.7 1.5 5.9 8.1 0 4.9-5.9 8.1-4.7 1.5-9.5-3.1-2.9-3.9Z";
    public const string Sparkle = "M0-10Q1.2-1.2 10 0Q1.2 1.2 0 10Q-1.2 1.2-10 0Q-1.2-1.2 0-10Z";
    /// <summary>
    /// The tip is at the top, so a drop placed above the centre needs a turn of 180 to point
    /// inward, as Watermelon's seeds do.
    /// </summary>
    public const string Drop = "M0-10C3-5 6-1 6 4A6 6 0 0 1-6 4C-6-1-3-5 0-10Z";
    public const string Leaf = "M0-10C7-5 7 5 0 10C-7 5-7-5 0-10Z";
    public const string Diamond = "M0-10L10 0 0 10-10 0Z";
    public const string Blob = "M-9-3C-11-9-3-11 1-9S11-9 10-2S11 8 4 9S-3 11-7 8S-8 1-9-3Z";
    /// <summary>
    /// An open line of half circles with radii 1.5, 3.5, 5.5 and 7.5, meant for Line; Stamp would
    /// fill it.
    /// </summary>
    public const string Swirl = "M0 0A1.5 1.5 0 0 1 3 0A3.5 3.5 0 0 1-4 0A5.5 5.5 0 0 1 7 0A7.5 7.5 0 0 1-8 0";

    extension(Painter painter)
    {
        // The scale multiplies an outline of about 20 units, so 2.1 gives one about 42 across.
        public Painter Stamp(string outline, float x, float y, float scale, uint color, float turn = 0f, float alpha = 1f) =>
            painter.At(x, y, turn, scale, p => p.Shape(outline, color, alpha));

        /// <summary>A watermelon's glossy seed.</summary>
        public Painter Pip(float x, float y, float scale, float turn = 0f) =>
            painter.At(x, y, turn, scale, p => p.Shape(Drop, 0x3A1626).Oval(-2f, 3f, 1.2f, 2.6f, Painter.Light, 0.6f));

        /// <summary>A hole in cheese: shaded under its upper rim, with a lit lower one.</summary>
        public Painter CheeseHole(float x, float y, float radius) => painter.At(x, y, 0f, radius, p => p
            .Disc(0.05f, 0.1f, 1.04f, 0xFFF0A0).Disc(0f, 0f, 1f, 0xDB8A12).Disc(0.1f, 0.17f, 0.8f, 0xF5AB22));

        // Drawn at radius 1 and scaled up. Petals narrow as their number grows: six have a half
        // width of 0.3 and reach from 0.14 to 1.02, and the heart of 0.3, painted last, hides
        // their inner ends.
        public Painter Flower(float radius, uint petals, uint heart, int petalCount = 6) => painter.At(0f, 0f, 0f, radius, p => p
            .Rosette(petalCount, q => q.Oval(0f, -0.58f, 1.8f / petalCount, 0.44f, petals)).Disc(0f, 0f, 0.3f, heart));
    }
}
