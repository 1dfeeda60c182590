/*
 * Damages saved data between two launches of the same GameDriver and checks what the game makes of
 * it. A test starts from AdvancedGame, takes a Stored snapshot through Kept, quits, changes files
 * or preferences, then launches and boots again. Quitting comes first because a running game could
 * write over the damage. The log must name what was dropped, and the snapshot, less the damaged
 * value where there is one, must come back equal. The full-disk test turns this round: there the
 * writing fails and the earlier save has to survive.
 */
using System.Text.Json;

namespace Ferrowind.Game.Tests.Core;

/// <summary>Every file of the data folder and every stored value, damaged in turn: the game starts, names what it dropped and keeps the rest.</summary>
public sealed class DamagedDataTests
{
    private const string LevelReadFailure = "Loading state encountered an error";

    /// <summary>
    /// Damaged switches on these names. The third has no case of its own and takes the default
    /// branch.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "zero-filled", "of another type"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void EachDamagedFileIsNamedInTheLogAndTheRestIsKept(string damage)
    {
        using var game = AdvancedGame();
        // This message names no file, so it is announced once here, while each file name is
        // announced in its own round.
        game.Log.ExpectError(LevelReadFailure);
        var kept = Kept(game);
        game.Quit();

        // The list is made once, before the first round, so files that appear during the rounds do
        // not join it.
        foreach (var path in DataFiles(game))
        {
            var original = game.Files.Read(path);
            game.Files.Write(path, Damaged(original, damage));
            game.Log.ExpectError(Path.GetFileName(path));

            game.Launch();
            game.Boot();

            Assert.True(game.Log.Contains(Path.GetFileName(path)), $"Nothing in the log names the {damage} {path}.");
            // A damaged level-state file only has to be named. After damage to any other file the
            // six values must be unchanged, and that includes preferences.json, whose spare copy
            // stays whole in that round.
            if (!path.StartsWith(LevelStateFiles.Folder, StringComparison.Ordinal))
                Assert.Equal(kept, Kept(game));

            // The game has to stop before the original goes back, and a leftover .tmp is removed
            // so that the next round starts with one damaged file only.
            game.Quit();
            game.Files.Write(path, original);
            game.Files.Delete(path + ".tmp");
        }
    }

    [Fact]
    public void EachStoredValueOfTheOtherTypeLetsTheGameStartAndTheRestIsKept()
    {
        using var game = AdvancedGame();
        var kept = Kept(game);
        game.Quit();
        var original = game.Files.ReadText("preferences.json");
        var stored = Json.Read<Dictionary<string, JsonElement>>(original);

        foreach (var (key, value) in stored)
        {
            // Copying the stored values for each round keeps the damage to a single key. A string
            // turns into the number 7, and any other kind turns into text.
            var damaged = new Dictionary<string, JsonElement>(stored)
            {
                [key] = JsonSerializer.SerializeToElement<object>(value.ValueKind == JsonValueKind.String ? 7 : "of another type"),
            };
            WritePreferences(game, JsonSerializer.Serialize(damaged));

            game.Launch();
            game.Boot();

            // A value that this launch has not needed is not dropped yet; the store names it when it is first read.
            Assert.Equal(kept.Without(key), Kept(game).Without(key));
            game.Quit();
        }

        // The last launch runs on the untouched text, which also shows that the earlier rounds
        // left nothing behind that stops a start.
        WritePreferences(game, original);
        game.Launch();
        game.Boot();
    }

    /// <summary>
    /// The rows cover three kinds of damage: a value of another type such as "lots" for money, a
    /// number out of range such as body 99 or level -1, and "[[[", a valid stored string that
    /// cannot be parsed as JSON.
    /// </summary>
    [Theory]
    [InlineData(PreferenceKeys.MoneyAmount, "lots")]
    [InlineData(PreferenceKeys.MoneyAmount, -500)]
    [InlineData(PreferenceKeys.DiamondAmount, -3)]
    [InlineData(PreferenceKeys.LevelIndex, -1)]
    [InlineData(PreferenceKeys.LevelIndex, "second")]
    [InlineData(PreferenceKeys.BodyIndex, 99)]
    [InlineData(PreferenceKeys.BodyIndex, -2)]
    [InlineData(PreferenceKeys.WheelsIndex, 99)]
    [InlineData(PreferenceKeys.BladeFormsIndex, -4)]
    [InlineData(PreferenceKeys.BladeSteelIndex, -1)]
    [InlineData(PreferenceKeys.BladeWidthIndex, -1)]
    [InlineData(PreferenceKeys.TrunkCapacityIndex, 99)]
    [InlineData(PreferenceKeys.BladeStageIndex, -1)]
    [InlineData(PreferenceKeys.SpecialOfferBodyIndex, 99)]
    [InlineData(PreferenceKeys.LevelsInfo, 7)]
    [InlineData(PreferenceKeys.BodiesInfo, "[[[")]
    [InlineData(PreferenceKeys.GarageData, 1.5)]
    public void AValueOfTheWrongTypeOrOutOfRangeIsNamedInTheLogAndTheRestIsKept(string key, object value)
    {
        using var game = AdvancedGame();
        var kept = Kept(game);
        game.Quit();
        var preferences = Json.Read<Dictionary<string, JsonElement>>(game.Files.ReadText("preferences.json"));
        preferences[key] = JsonSerializer.SerializeToElement(value);
        WritePreferences(game, JsonSerializer.Serialize(preferences));

        game.Launch();
        game.Boot();
        // Some values are first read during play, and only then does the log name them, so two
        // seconds must pass before the log is searched.
        game.Run(2f);

        Assert.True(game.Log.Contains($"'{key}'"), $"Nothing in the log names {key}.");
        var now = Kept(game);
        Assert.Equal(kept.Without(key), now.Without(key));
        // The comparison above leaves the damaged value out, so this checks on its own that money,
        // diamonds and level were not left negative.
        Assert.True(now.Money >= 0 && now.Diamonds >= 0 && now.Level >= 0, $"{now}");
    }

    [Fact]
    public void AFullDiskIsLoggedPlayGoesOnAndTheLastGoodSaveStays()
    {
        using var game = AdvancedGame();
        game.Log.ExpectError("could not be written");
        game.Log.ExpectError("Persisting JSONs encountered an error");
        game.Run(11f);
        // Taken while writing still works: these are the values and the cube count that the
        // relaunch must bring back.
        var kept = Kept(game);
        var cubes = game.CubesStanding;

        // What happens from here on, the drive and the extra 1000 money, must be missing after the
        // relaunch.
        game.Files.FailAt(1);
        game.Pilot.Steer(new Vector2(0f, 1f), 12f);
        game.Properties.MoneyAmount += 1000f;
        game.Run(2f);
        Assert.True(game.Log.Contains("The preferences could not be written"), string.Join("\n", game.Log.Lines));
        Assert.True(game.Log.Contains("Persisting JSONs encountered an error"), string.Join("\n", game.Log.Lines));
        // Quitting while writes still fail means that the closing save cannot rescue the new state
        // either. Only then does the disk recover.
        game.Quit();

        game.Files.Recover();
        game.Launch();
        game.Boot();
        Assert.Equal(kept, Kept(game));
        Assert.Equal(cubes, game.CubesStanding);
    }

    /// <summary>
    /// Both copies get the same text. If only the main file changed, the spare could still supply
    /// the old value and the damage would go unnoticed.
    /// </summary>
    private static void WritePreferences(GameDriver game, string text)
    {
        game.Files.ReplaceText("preferences.json", text);
        game.Files.ReplaceText("preferences.spare.json", text);
    }

    /// <summary>
    /// As a record it compares by value, so a single Assert.Equal covers all six fields.
    /// </summary>
    private sealed record Stored(float Money, float Diamonds, int Level, int Body, int Width, int Trunk)
    {
        /// <summary>The values other than the one under the key, which may have been put right.</summary>
        public Stored Without(string key) => key switch
        {
            PreferenceKeys.MoneyAmount => this with { Money = 0 },
            PreferenceKeys.DiamondAmount => this with { Diamonds = 0 },
            PreferenceKeys.LevelIndex => this with { Level = 0 },
            PreferenceKeys.BodyIndex => this with { Body = 0 },
            PreferenceKeys.BladeWidthIndex => this with { Width = 0 },
            PreferenceKeys.TrunkCapacityIndex => this with { Trunk = 0 },
            _ => this,
        };
    }

    private static Stored Kept(GameDriver game)
    {
        var save = game.Properties;
        return new(save.MoneyAmount, save.DiamondAmount, save.LevelIndex, save.BodyIndex, save.BladeWidthIndex, save.TrunkCapacityIndex);
    }

    /// <summary>A player on the second level with a few upgrades, a level half saved and some money.</summary>
    private static GameDriver AdvancedGame()
    {
        var game = GameDriver.Booted(save =>
        {
            (save.LevelIndex, save.MoneyAmount, save.DiamondAmount) = (1, 1234f, 7f);
            (save.BladeWidthIndex, save.TrunkCapacityIndex) = (2, 1);
        });
        // More than 20 collected cubes guarantee a level in progress, and the 11 seconds that
        // follow give the game time to save it.
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 20);
        game.Run(11f);
        // Waits for the preferences to reach the disk, because the tests read and replace the
        // files themselves.
        game.Engine.Preferences.FlushAndWait();
        return game;
    }

    /// <summary>
    /// The files that the game reads back. The analytics file is only ever appended to, and a cube level does not read the
    /// terrain of a roll level.
    /// </summary>
    private static List<string> DataFiles(GameDriver game) =>
        [.. Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game.DataFolder, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("logs/", StringComparison.Ordinal) && !path.EndsWith(".spare.json", StringComparison.Ordinal)
                && path is not "analytics.jsonl" and not $"{LevelStateFiles.Folder}/json-destructible-terrain.json")
            .Order(StringComparer.Ordinal)];

    /// <summary>
    /// Truncating keeps the first half, rounded down: 101 bytes become 50. Zero-filling keeps the
    /// length. The default is well-formed JSON, so it passes a parser and fails only on its shape.
    /// </summary>
    private static byte[] Damaged(byte[] original, string damage) => damage switch
    {
        "truncated" => original[..(original.Length / 2)],
        "zero-filled" => new byte[original.Length],
        _ => "[\"of another type\"]"u8.ToArray(),
    };
}
