/*
 * Holds the tags as compile-time constants, so code that sets or tests a tag shares one spelling;
 * the palette tags step down by a factor of four, from 4096 to 4.
 */
namespace Ferrowind.Game.Core;

/// <summary>The tags by which scene objects are recognised.</summary>
public static class Tags
{
    public const string Character = "Character";
    public const string Collectable = "Collectable";
    public const string Cube = "Cube";
    public const string Ground = "Ground";
    public const string Magnet = "Magnet";
    public const string Palette4096 = "Palette4096";
    public const string Palette1024 = "Palette1024";
    public const string Palette256 = "Palette256";
    public const string Palette64 = "Palette64";
    public const string Palette16 = "Palette16";
    public const string Palette4 = "Palette4";
}
