namespace Ferrowind.Content.Looks;

/// <summary>The textures and materials of the roll types, under the resource path "Roll/".</summary>
public static class RollLooks
{
    private const int TilePixels = 512;
    private const int TilesAcrossSlab = 6;

    /// <summary>A part shows its ground texture twice each way.</summary>
    private const int TilesAcrossGround = TilesAcrossSlab / 2;

    /// <summary>A roll's texture is stretched over twice the width of a slab's tile.</summary>
    private const int TilesAcrossRoll = 2;

    /// <summary>Keeps the picture in proportion on a roll of middling size.</summary>
    private const float TilesAlongRoll = 0.2f;

    public static void AddResources(ResourceLibrary resources)
    {
        foreach (var type in Enum.GetValues<RollType>())
        {
            resources.Add($"Roll/{type}DownTexture", () => TileTextures.Ground(Of(type).Ground, TilesAcrossGround, Of(type).Top));
            resources.Add($"Roll/Up/{type}UpTexture", () => TileTextures.Of(TilePixels, Of(type).Top, corner: Of(type).Side));
            resources.Add($"Roll/{type}UpMaterial", TerrainMaterial);
            resources.Add($"Roll/{type}RollMaterial", () => RollMaterial(type));

            // A roll of money shows its texture just once across, and so takes the slab's.
            if (type != RollType.MoneyCartoon)
                resources.Add(RollTexturePath(type), () => RollTexture(Of(type)));
        }
    }

    internal static string RollTexturePath(RollType type) => $"Roll/{type}RollTexture";

    /// <summary>
    /// The top, cracked open by bending. The cracks show the roll turning, and set it off from the slab around it.
    /// </summary>
    private static Texture RollTexture(RollLook look) =>
        TileTextures.Of(TilePixels, copies: TilesAcrossRoll, corner: look.Side, tile: painter =>
        {
            look.Top(painter);
            painter.Waves(6, 1.6f, 1.6f, [Painter.Shade], shift: 2f, alpha: 0.25f).Waves(6, 1.6f, 2.8f, [look.Side]);
        });

    private static Material TerrainMaterial() => new() { TextureScale = new Vector2(TilesAcrossSlab), Gloss = 0.12f };

    private static Material RollMaterial(RollType type) => new()
    {
        Name = $"{type}RollMaterial",
        TextureScale = new Vector2(1f, TilesAlongRoll),
        Gloss = 0.45f,
        Emission = new Color(0.12f, 0.11f, 0.08f),
        [RollSlicingResources.SideColor] = Color.Hex(Of(type).Side),
    };

    private static RollLook Of(RollType type) => type switch
    {
        RollType.Asphalt => CraftRolls.Asphalt,
        RollType.Grass => NatureRolls.Grass,
        RollType.Wood => CraftRolls.Wood,
        RollType.Fish => FoodRolls.Fish,
        RollType.Donut => FoodRolls.Donut,
        RollType.Choco => FoodRolls.Choco,
        RollType.IceCream => FoodRolls.IceCream,
        RollType.Turkey => FoodRolls.Turkey,
        RollType.Waffle => FoodRolls.Waffle,
        RollType.Watermelon => FoodRolls.Watermelon,
        RollType.Corn => FoodRolls.Corn,
        RollType.MoneyCartoon => CraftRolls.MoneyCartoon,
        RollType.Pizza => FoodRolls.Pizza,
        RollType.Hearts => CraftRolls.Hearts,
        RollType.Eggs => FoodRolls.Eggs,
        RollType.Coins => CraftRolls.Coins,
        RollType.Clay => CraftRolls.Clay,
        RollType.Lava => NatureRolls.Lava,
        RollType.Cheese => FoodRolls.Cheese,
        RollType.Crystal => NatureRolls.Crystal,
        RollType.Cloud => NatureRolls.Cloud,
        RollType.Candy => FoodRolls.Candy,
        RollType.Wallpaper => CraftRolls.Wallpaper,
        RollType.Rice => FoodRolls.Rice,
        RollType.Rusty => CraftRolls.Rusty,
        RollType.Carpet => CraftRolls.Carpet,
        RollType.Cream => FoodRolls.Cream,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
