/*
 * Follows the burst's textures through one visit to the workshop: opening the popup loads them, a
 * purchase plays the effect, and closing clears them from the materials. The local Textures
 * function reads the materials anew at each call, so its results before and after closing can be
 * compared.
 */
namespace Ferrowind.Game.Tests.Vehicle;

/// <summary>The burst around the vehicle in the workshop: its textures are in memory only while the popup is open.</summary>
public sealed class UpgradeBurstTests
{
    [Fact]
    public void TheWorkshopLoadsAllFourTexturesOfTheBurst_AnUpgradePlaysItAndClosingDropsThem()
    {
        using var game = new GameDriver().PastGuides().Boot(save => save.MoneyAmount = 10_000f);
        var burst = game.Get<VFXSettings>().CarUpgradeParticleSystems.Single()
            .SceneObject.RequireComponent<CarUpgradeParticleSystemResourcesBehaviour>();
        var (lightning, bolts, dust) =
            (burst.ParticleSystemsLightning.Single(), burst.ParticleSystemsHpl.Single(), burst.ParticleSystemsTwoSide12.Single());

        game.OpenUpgrades();
        game.Run(0.1f);
        Texture?[] loaded = [.. Textures()];
        // The order must match that of Textures: picture and flow map of the lightning, picture of
        // the bolts, noise of the dust.
        Assert.Equal(
            [
                Resources.Find<Texture>($"Sprites/{burst.TextureResourcePath}"),
                Resources.Find<Texture>($"Sprites/{burst.FlowMapResourcePath}"),
                Resources.Find<Texture>($"Sprites/{burst.HandPaintedLightningResourcePath}"),
                Resources.Find<Texture>($"Sprites/{burst.Noise50ResourcePath}"),
            ],
            loaded);
        Assert.All(loaded, Assert.NotNull);
        Assert.Equal(loaded[0], lightning.SharedMaterial!.GetTexture("_MainTexture"));
        // The dust's main texture is not one of the four and must still be there after closing.
        Assert.NotNull(dust.SharedMaterial!.MainTexture);

        game.BuyUpgrade(Item.BladeWidth);
        game.Run(0.05f);
        Assert.All([lightning, bolts, dust], system => Assert.NotEmpty(system.Particles.ToArray()));

        game.CloseUpgrades();
        game.Run(0.1f);
        Assert.Equal([null, null, null, null], Textures());
        Assert.NotNull(dust.SharedMaterial!.MainTexture);
        // Looking the texture up again does not return the object held since the popup was open,
        // so that one was really dropped and not just unassigned.
        Assert.DoesNotContain(Resources.Find<Texture>($"Sprites/{burst.TextureResourcePath}"), loaded);

        Texture?[] Textures() =>
            [lightning.SharedMaterial!.MainTexture, lightning.SharedMaterial.FlowMap, bolts.SharedMaterial!.MainTexture, dust.SharedMaterial!.Noise];
    }
}
