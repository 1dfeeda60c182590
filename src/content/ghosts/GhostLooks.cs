/*
 * Builds the settings for ghost players: see-through materials, made anew for each slot, and a
 * name label with a flag that turns to the camera.
 */
namespace Ferrowind.Content.Ghosts;

internal static class GhostLooks
{
    /// <summary>
    /// At 56 units per metre this is about 7.9 by 2.7 m. The flag's 60 and the name's 86 fill 146
    /// of the 150 in height.
    /// </summary>
    private static readonly Vector2 LabelSize = new(440f, 150f);

    public static GhostPlayerSettings Settings() => new()
    {
        TransparentMaterial = Ghostly(),
        BladeTransparentMaterial = Ghostly(),
        CaterpillarMaterialTransparent = Ghostly(WheelModels.Tread),
        NicknameText = WorldCanvas.Create("Nickname", LabelSize, unitsPerMetre: 56f, facesCamera: true)
            .With(new PositionConstraint())
            .Adopt(Ui.Picture("Flag", null, 84f, 60f).At(Anchor.Top), Ui.Label("Name", 58f).Size(LabelSize.X, 86f).At(Anchor.Bottom)),
    };

    private static Material Ghostly(Texture? texture = null) => new()
    {
        Color = Color.Hex(0xD5ECFF, alpha: 0.62f),
        Emission = Color.Hex(0x24344A),
        MainTexture = texture,
        Blending = Blending.Transparent,
        Gloss = 0.6f,
    };
}
