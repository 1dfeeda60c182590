/*
 * Cuts roll levels with the real blades and checks the growing roll, its yield of collectables,
 * saving and restoring, and the materials. Each test boots its own game and steers through the
 * Pilot; the helpers below read progress, the current roll and the counts from it. A roll hangs
 * under the last row of blades while it grows, so GrowingRoll must be called before the vehicle
 * stops and the roll bursts.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class RollLevelTests
{
    [Fact]
    public void PeelingGrowsARollThatBurstsAndYieldsFourCollectablesForTwentyUnits()
    {
        using var game = GameDriver.Booted();
        var level = game.Get<RollSlicingController>();
        // The level has two slabs, and a slab that is cut away completely counts 4096.
        Assert.Equal((0, 2 * 4096), (level.CurrentProgress, level.FullProgress));

        game.Pilot.CutUntil(() => level.CurrentProgress >= 100);
        // Fetched while still cutting, because the lookup throws when no roll is under the blades.
        var roll = GrowingRoll(game);
        game.Pilot.Stop();
        var progress = level.CurrentProgress;
        game.RunUntil(() => roll.IsDestroyed, withinSeconds: 3f);

        Assert.Equal(roll.Mesh.VertexCount / 5, roll.Particle.BurstCount);
        Assert.Equal(progress, level.CurrentProgress);
        // The integer division comes first, so only full twenties pay: a progress of 115 gives 5 *
        // 4 = 20 collectables, not 23.
        Assert.Equal(progress / 20 * 4, CollectableCount(game));

        // The particles outlive the roll they burst from and must be cleaned up in their turn.
        game.RunUntil(() => roll.Particle.IsDestroyed, withinSeconds: 3f);
    }

    [Fact]
    public void ARestartBringsBackTheCutTerrainAndPaysNothingTwice()
    {
        using var game = GameDriver.Booted();
        game.Pilot.CutUntil(() => Progress(game) >= 200);
        game.Pilot.Stop();
        var (progress, blocks, collectables) = (Progress(game), BlockCount(game), CollectableCount(game));

        game.Restart();
        // Progress may not be back the moment the restart returns, so the comparison waits until
        // it is.
        game.RunUntil(() => Progress(game) > 0);
        Assert.Equal((progress, blocks, collectables), (Progress(game), BlockCount(game), CollectableCount(game)));

        // Twenty more units complete exactly one more batch whatever remainder was left: from 207
        // to 227 the full twenties go from 10 to 11. Paying the restored units again would show as
        // a larger count.
        game.Pilot.CutUntil(() => Progress(game) >= progress + 20);
        Assert.Equal(collectables + 4, CollectableCount(game));
    }

    [Fact]
    public void RecordsThatDoNotFitTheLevelAreRefusedBeforeAnyIsApplied()
    {
        const string Sound = """{"o":0,"a":[{"p":[],"o":0}]}""";
        string[] misfits =
        [
            """{"o":2,"a":[]}""",
            """{"o":0,"a":[]}""",
            """{"o":1,"a":[{"p":[],"o":400}]}""",
            """{"o":1,"a":[{"p":[],"o":-1}]}""",
            """{"o":1,"a":[{"p":[{}],"o":3}]}""",
            "null",
        ];
        using var game = GameDriver.Booted();

        foreach (var misfit in misfits)
        {
            // The sound record stands before the misfit, so a Restore that checked and applied one
            // record at a time could already have changed the progress when it threw. One game
            // serves all rows because a refusal must leave it unchanged.
            var holder = System.Text.Json.JsonSerializer.Deserialize<DestructibleTerrainArrayHolder>($$"""{"d":[{{Sound}},{{misfit}}]}""")!;
            Assert.Throws<InvalidDataException>(() => game.Get<RollSlicingController>().Restore(holder));
            Assert.Equal(0, Progress(game));
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void ALaneDrivenAgainPeelsOnlyWhereItLeavesTheCut(float shareOfBladeAside, bool peels)
    {
        using var game = GameDriver.Booted();
        var z = WorldPlan.FirstPartZ;
        game.Pilot.DriveTo(new Vector2(0f, z - 8f));
        game.Pilot.DriveTo(new Vector2(0f, z + 8f));
        game.Pilot.DriveTo(new Vector2(0f, z - 30f));
        // Twice the left blade's width is the whole cut, so a share of 0.5 shifts the lane by one
        // blade's width and leaves half of it over uncut ground.
        var x = shareOfBladeAside * game.Get<BladeHandler>().LastBladesParent.Left.Size.X * 2f;
        // Two points on the new lane, both short of the ground driven before, bring the vehicle
        // into line before it reaches the cut.
        game.Pilot.DriveTo(new Vector2(x, z - 14f));
        game.Pilot.DriveTo(new Vector2(x, z - 10f));
        // Lets the roll and the sound of the first pass end, so that they are not taken for signs
        // of the second.
        game.Run(2f);

        var progress = Progress(game);
        var (rolled, heard) = (false, false);
        // Ends at z + 4, short of the z + 8 reached before, so straight ahead on the old lane
        // there is nothing left to peel.
        while (game.Pilot.Position.Y < z + 4f)
        {
            game.Pilot.Steer(new Vector2(x - game.Pilot.Position.X, 4f).Normalized);
            // Collected over all rounds, since a roll or a sound at any moment of the drive
            // counts.
            rolled |= game.Get<BladeHandler>().LastBladesParent.SceneObject.GetComponentInChildren<RollMesh>() is not null;
            heard |= game.Engine.Scenes.FindComponents<AudioSource>()
                .Any(source => source.Clip == Sounds.Effects.SliceSoundClip && source.IsPlaying);
        }

        Assert.Equal((peels, peels, peels), (rolled, heard, Progress(game) > progress));
    }

    [Fact]
    public void ARollGoesOnInTheNextMaterialAndEndsAtItsGreatestSize()
    {
        using var game = GameDriver.Booted();
        var rolling = game.Get<SlicingRollController>();
        game.Get<BladeHandler>().SetSpecialOfferBlade();
        game.Pilot.DriveTo(new Vector2(0f, WorldPlan.FirstPartZ - 8f));
        game.Pilot.Steer(Vector2.UnitY, seconds: 0.3f);
        var roll = GrowingRoll(game);

        // The bound of 600 rounds keeps a roll that never finishes from hanging the test; the
        // checks below then fail.
        for (var frame = 0; frame < 600 && rolling.RollState != RollState.Finished; frame++)
            game.Pilot.Steer(Vector2.UnitY);

        // The order matters: the roll starts in the asphalt and takes up the grass as a second
        // submesh.
        Assert.Equal(["AsphaltRollMaterial", "GrassRollMaterial"],
            roll.RollMeshRenderer.SharedMaterials.Select(material => material!.Name));
        Assert.Equal(2, roll.Mesh.SubMeshCount);
        // Growth must stop within 20 vertices of passing 2000.
        Assert.InRange(roll.Mesh.VertexCount, 2001, 2020);
    }

    [Fact]
    public void TheCutFollowsANewFrontRow()
    {
        using var game = GameDriver.Booted();
        var blades = game.Get<BladeHandler>();
        blades.SetSpecialOfferBlade();
        // Gives the new blade time to be in place before the next row is added, and the same again
        // before cutting.
        game.Run(2f);
        blades.AddAdditionalBlade(maxBlade: true);
        game.Run(2f);

        game.Pilot.CutUntil(() => Progress(game) >= 60);

        // Read from the last row after the change, so a cut that kept the old row's width fails
        // here.
        var width = blades.LastBladesParent.Right.Size.X;
        Assert.Equal(width, GrowingRoll(game).RightBorder);
        Assert.Equal(new Vector3(-width, 0f, 2f), blades.LastBladesParent.Transform.RequireChild("LeftTop").LocalPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void TheCollectablesOfALevelHaveTexturesAlsoBeyondTheLastTemplate(int levelIndex)
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = levelIndex);

        foreach (var power in (int[])[0, 1])
        {
            var collectable = game.Get<CollectablesFactory>().CreateRoll(power);
            // Asked for by the same power as the collectable; both must hold the very same texture
            // object, not merely one that looks alike.
            var texture = game.Get<TextureIssuer>().CurrentRollMaterial(power).MainTexture;
            Assert.Same(texture, collectable.RequireComponent<Renderer>().SharedMaterial!.MainTexture);
        }
    }

    private static int Progress(GameDriver game) => game.Get<RollSlicingController>().CurrentProgress;

    private static RollMesh GrowingRoll(GameDriver game) =>
        game.Get<BladeHandler>().LastBladesParent.SceneObject.RequireComponentInChildren<RollMesh>();

    private static int CollectableCount(GameDriver game) => game.Engine.Scenes.FindWithTag(Tags.Collectable).Count;

    /// <summary>
    /// Leaves out blocks that are inactive or disabled, so the count changes when a cut switches
    /// blocks off.
    /// </summary>
    private static int BlockCount(GameDriver game) =>
        game.Get<LevelMapGenerator>().Level.SceneObject.GetComponentsInChildren<OutlineCollider>()
            .Count(block => block.IsActiveAndEnabled);
}
