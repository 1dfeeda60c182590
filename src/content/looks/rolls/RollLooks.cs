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
            resources.Add($"Roll/Up/{type}UpTexture", () => TopTexture(type, 1));
            resources.Add($"Roll/{type}UpMaterial", () => new Material { TextureScale = new Vector2(TilesAcrossSlab), Gloss = 0.12f });
            resources.Add($"Roll/{type}RollMaterial", () => RollMaterial(type));

            // A roll of money shows its texture just once across, and so takes the slab's.
            if (type != RollType.MoneyCartoon)
                resources.Add(RollTexturePath(type), () => TopTexture(type, TilesAcrossRoll));
        }
    }

    internal static string RollTexturePath(RollType type) => $"Roll/{type}RollTexture";

    private static Texture TopTexture(RollType type, int copies) => TileTextures.Of(TilePixels, Of(type).Top, copies, corner: Of(type).Side);

    private static Material RollMaterial(RollType type) => new()
    {
        Name = $"{type}RollMaterial",
        TextureScale = new Vector2(1f, TilesAlongRoll),
        Gloss = 0.45f,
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
