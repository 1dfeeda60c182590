namespace Ferrowind.Desktop.Graphics;

/// <summary>What all surfaces of one pass share.</summary>
internal readonly record struct Scenery(View View, Lighting Lighting, float Seconds, bool IsHazy, SunShadows? Shadows = null);

/// <param name="Texel">The width of one of the map's texels in the world.</param>
internal readonly record struct SunShadows(ShadowMap Map, View View, float Texel);
