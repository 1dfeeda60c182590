/*
 * Compares the mean colour of each roll and cube look's top texture with that of its ground
 * texture. The looks must be added to the stage's resources before MeanColor can load them by
 * path.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class LookTests
{
    [Fact]
    public void EveryLookPaintsAndStandsOutFromItsGround()
    {
        using var stage = new Stage();
        RollLooks.AddResources(stage.Engine.Resources);
        CubeLooks.AddResources(stage.Engine.Resources);

        var rolls = Enum.GetValues<RollType>().Select(type => (Top: $"Roll/Up/{type}UpTexture", Ground: $"Roll/{type}DownTexture"));
        var cubes = Enum.GetValues<CubesType>()
            .Select(type => (Top: $"Cubes/{type}/{type}Face", Ground: $"Cubes/{type}/{type}Texture"));

        Assert.All(rolls.Concat(cubes), look =>
        {
            var (top, ground) = (MeanColor(look.Top), MeanColor(look.Ground));
            // Brightness is the length of the mean colour, from 0 for black to about 1.73 for
            // white, so 0.1 is a small margin.
            Assert.True(top.Length() > ground.Length() + 0.1f, $"{top} is hardly brighter than {ground}");
        });
    }

    private static Vector3 MeanColor(string path)
    {
        using var picture = Resources.Load<Texture>(path).Rasterise();
        var pixels = picture.Pixels;
        return pixels.Aggregate(Vector3.Zero,
            (sum, pixel) => sum + new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255f) / pixels.Length;
    }
}
