/*
 * Tests the rules that turn a level's running number into its type, first look, map template and
 * ground texture. Each is called directly with small inputs, without a booted game, and each must
 * carry on past the end of its table.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class LevelSequenceTests
{
    private static readonly LevelsStatistics ThreeLevels = new([new(1, 2, 0, []), new(1, 3, 2, []), new(1, 5, 5, [])]);

    [Theory]
    [InlineData(LevelSequenceType.Roll, LevelType.Roll, LevelType.Roll)]
    [InlineData(LevelSequenceType.Cube, LevelType.Cube, LevelType.Cube)]
    [InlineData(LevelSequenceType.RollCube, LevelType.Roll, LevelType.Cube)]
    [InlineData(LevelSequenceType.CubesRolls, LevelType.Cube, LevelType.Roll)]
    [InlineData((LevelSequenceType)9, LevelType.Roll, LevelType.Roll)]
    public void TheSequenceDecidesTheTypeByParity(LevelSequenceType sequence, LevelType even, LevelType odd) =>
        Assert.Equal((even, odd), (LevelSequence.TypeOf(4, sequence), LevelSequence.TypeOf(5, sequence)));

    [Theory]
    [InlineData(1, LevelSequenceType.RollCube, true, 0)]
    [InlineData(2, LevelSequenceType.RollCube, true, 2)]
    [InlineData(5, LevelSequenceType.RollCube, true, 3 + 2)]
    [InlineData(6, LevelSequenceType.RollCube, true, 2 + 5 + 3)]
    [InlineData(6, LevelSequenceType.CubesRolls, false, 1 + 4 + 2)]
    [InlineData(2, LevelSequenceType.Cube, false, 5)]
    [InlineData(4, LevelSequenceType.Cube, true, 10 + 2)]
    public void LooksRotateOnAlsoPastTheTable(int counter, LevelSequenceType sequence, bool alternative, int first) =>
        Assert.Equal(first, LevelSequence.FirstLookOf(counter, sequence, ThreeLevels, alternative));

    [Fact]
    public void EachLaterRoundPlaysEveryTemplateOnceInAnOrderOfItsOwn()
    {
        var chooser = new MapChangerRandomImpl(new LevelMapSettings(new SceneObject[20]));
        chooser.Initialize();

        Assert.Equal(Enumerable.Range(0, 20), Round(1).Order());
        // Asking again for the same indices must give the same order, so a level keeps its
        // template.
        Assert.Equal(Round(1), Round(1));
        Assert.NotEqual(Round(1), Round(2));

        int[] Round(int number) => [.. Enumerable.Range(20 * number, 20).Select(chooser.GetRandomIndex)];
    }

    [Theory]
    [InlineData(0, "CubePower0/GroundBase0A")]
    [InlineData(14, "CubePower2/GroundBase2D")]
    [InlineData(21, "CubePower1/GroundBase1B")]
    public void PlainGroundsRotateThroughSixteenPaths(int longIndex, string path) =>
        Assert.Equal($"Sprites/Ground/One Color/{path}", TextureIssuerImpl.PlainGroundPath(longIndex));
}
