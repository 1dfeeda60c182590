/*
 * Names the colours that modelling code paints with, each made once from a hexadecimal literal
 * when the class is initialised and fixed from then on. Ornaments imports the class statically, so
 * it writes the names bare, and hands them to the shape calls either as they are or shifted with
 * Darker and Lighter. MeshBuilder stores the result in the vertices of a solid and darkens it
 * toward the foot, so a colour on screen can be deeper than its value here.
 */
namespace Ferrowind.Content.Modelling;

/// <summary>The toy box's colours. Sharing them keeps vehicles, props and buildings of one family.</summary>
public static class Paints
{
    /// <summary>
    /// The digits go in pairs for red, green and blue: 0xF0443C is 240, 68 and 60 out of 255.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0443C);
    public static readonly Color Crimson = Color.Hex(0xC2263E);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Yellow = Color.Hex(0xFFCE2E);
    public static readonly Color Lime = Color.Hex(0x9BDB3A);
    public static readonly Color Green = Color.Hex(0x3DB851);
    public static readonly Color Forest = Color.Hex(0x23864B);
    public static readonly Color Olive = Color.Hex(0x7F9445);
    public static readonly Color Mint = Color.Hex(0x8EEBC8);
    public static readonly Color Teal = Color.Hex(0x1DB9AE);
    public static readonly Color Sky = Color.Hex(0x58C4FA);
    public static readonly Color Blue = Color.Hex(0x2F80ED);
    public static readonly Color Navy = Color.Hex(0x27408F);
    public static readonly Color Violet = Color.Hex(0x8B55E8);
    public static readonly Color Plum = Color.Hex(0x56308F);
    public static readonly Color Pink = Color.Hex(0xFF8FBE);
    public static readonly Color Magenta = Color.Hex(0xEE3F9A);
    public static readonly Color Snow = Color.Hex(0xF8FAFF);
    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    public static readonly Color Sand = Color.Hex(0xEDCB8A);
    public static readonly Color Timber = Color.Hex(0xD99A55);
    public static readonly Color Wood = Color.Hex(0xB06F38);
    /// <summary>
    /// Ornaments darkens this by 0.6 for the eyes and mouth of its pumpkin, so a change here shows
    /// there too.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x7A4828);
    public static readonly Color Brick = Color.Hex(0xD9623F);
    public static readonly Color Gold = Color.Hex(0xFFC125);
    public static readonly Color Brass = Color.Hex(0xDE9A2B);
    public static readonly Color Copper = Color.Hex(0xE07B45);
    public static readonly Color Chrome = Color.Hex(0xDCE6F5);
    public static readonly Color Steel = Color.Hex(0x98A8C4);
    public static readonly Color Stone = Color.Hex(0xA9A9BF);
    public static readonly Color Slate = Color.Hex(0x56628A);
    public static readonly Color Charcoal = Color.Hex(0x343A58);
    public static readonly Color Ink = Color.Hex(0x22243C);
    public static readonly Color Glass = Color.Hex(0x8FE0FF);
    public static readonly Color Tint = Color.Hex(0x2B5C96);
    public static readonly Color Lamplight = Color.Hex(0xFFF5B5);
    public static readonly Color Neon = Color.Hex(0x4DFFF0);
}
