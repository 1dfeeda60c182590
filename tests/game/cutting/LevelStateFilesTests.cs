/*
 * Checks how a level's state is written to files, recognised and read back, also when file
 * operations fail or a deletion races with a save. Each access to AfterRestart makes a new
 * LevelStateFiles over the same stage files, so what is read must come from the files and not from
 * an earlier object's memory. Saves made by Numbered carry one number in all their parts, and
 * ReadWholeSave checks that the parts agree. A mixture of two saves therefore shows as differing
 * numbers.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class LevelStateFilesTests : IDisposable
{
    private const string Folder = LevelStateFiles.Folder;
    /// <summary>
    /// A state line is recognised when it ends in this text, so the constant must match what
    /// LevelStateFiles writes.
    /// </summary>
    private const string Hash = "ef89f729-09a4-437a-beb2-83b7fbbe46a4";

    private readonly Stage _stage = new();

    private LevelStateFiles AfterRestart => new(_stage.Files);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASaveHasItsFixedFilesAndFormats()
    {
        var picture = new LevelPicture();
        // Coordinates are stored in thousandths, cut towards zero: 1.23456 becomes 1234 and
        // -2.0009 becomes -2000, where rounding would give 1235 and -2001.
        picture.ObjectsOf(InLevelObjectType.Cube)[7] = new LevelObjectProperties(new Vector3(1.23456f, 0.5f, -2.0009f), power: 1);
        picture.Collected[2] = 2;

        AfterRestart.Write(SnapshotOf(picture, LevelType.Roll));

        const string Nothing = """{"d":[]}""";
        Dictionary<string, string> expected = new()
        {
            ["json1024.json"] = Nothing,
            ["json256.json"] = Nothing,
            ["json64.json"] = Nothing,
            ["json16.json"] = Nothing,
            ["json4.json"] = Nothing,
            ["json-cubes.json"] = """{"d":[{"x":1234,"y":500,"z":-2000,"q":{"x":0,"y":0,"z":0,"w":1},"d":1}]}""",
            ["json-collectable-positions.json"] = Nothing,
            ["json-collected-cubes.json"] = """{"2":2}""",
            ["json-character.json"] = """{"x":0,"y":0,"z":0,"q":{"x":0,"y":0,"z":0,"w":1},"d":0}""",
            ["json-destructible-terrain.json"] = Nothing,
            ["state"] = $"state 1 {Hash}",
        };
        // The whole folder is compared, so a missing file, a renamed one or a leftover temporary
        // one fails the test.
        var written = new DirectoryInfo(Path.Combine(_stage.DataFolder, Folder)).GetFiles();
        Assert.Equal(expected, written.ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName)));
    }

    /// <summary>
    /// The type may be a number or a name in exact case; an undefined number, another version or a
    /// missing one gives Unknown.
    /// </summary>
    [Theory]
    [InlineData($"state 0 {Hash}", LevelType.Cube)]
    [InlineData($"state Roll {Hash}", LevelType.Roll)]
    [InlineData($"state roll {Hash}", LevelType.Unknown)]
    [InlineData($"state 7 {Hash}", LevelType.Unknown)]
    [InlineData("state 1 another-version", LevelType.Unknown)]
    [InlineData("state 1", LevelType.Unknown)]
    [InlineData("\0\0\0", LevelType.Unknown)]
    public void OnlyACubeOrRollLevelOfThisVersionIsRecognised(string line, LevelType expected)
    {
        _stage.Files.ReplaceText($"{Folder}/state", line);

        Assert.Equal(expected, AfterRestart.ReadLevelType());
    }

    [Fact]
    public void AProbeThatFailsFindsNoSave()
    {
        // A good save is in place, so the Unknown below can come from nothing but the failed
        // operation.
        AfterRestart.Write(Numbered(1));
        _stage.Log.ExpectError("cannot be probed");
        _stage.Files.FailAt(1);

        Assert.Equal(LevelType.Unknown, AfterRestart.ReadLevelType());
    }

    [Fact]
    public void WhicheverOperationFailsAWholeSaveIsFoundAlsoAfterASecondFailure()
    {
        // Counts up which file operation of the save fails. Once the number exceeds the operations
        // a save performs, nothing fails and the loop ends.
        var operation = 1;
        for (; ; operation++)
        {
            // Starts each round from a whole save 1, which must also succeed over whatever the
            // failed saves of the previous round left behind.
            AfterRestart.Write(Numbered(1));
            if (!SaveFails(2, operation))
                break;

            var survivor = ReadWholeSave();
            Assert.InRange(survivor, 1, 2);

            // A second save breaks off at its eighth operation; the survivor of the first failure
            // must still be there, not merely some whole save.
            SaveFails(3, operation: 8);
            Assert.Equal(survivor, ReadWholeSave());
        }

        // Guards against a loop that ended early because no failure was injected or because the
        // exception was not an IOException.
        Assert.True(operation > 20);
        Assert.Equal(2, ReadWholeSave());
    }

    [Fact]
    public void NothingIsWrittenOnceTheSaveIsDeletedAndLocked()
    {
        var files = AfterRestart;
        files.Write(Numbered(1));
        // The racing save may run before, during or after the deletion; the folder must be gone in
        // each case. The same instance is used throughout, since the lock is asked of that object.
        var racingSave = new Thread(() => files.Write(Numbered(2)));
        racingSave.Start();

        files.DeleteAndLock();
        racingSave.Join();
        files.Write(Numbered(3));

        Assert.False(Directory.Exists(Path.Combine(_stage.DataFolder, Folder)));
    }

    private static LevelSnapshot SnapshotOf(LevelPicture picture, LevelType type)
    {
        var snapshot = new LevelSnapshot();
        snapshot.Take(picture, type);
        return snapshot;
    }

    /// <summary>A save whose every file tells its number.</summary>
    private static LevelSnapshot Numbered(int number)
    {
        var picture = new LevelPicture { Character = new LevelObjectProperties(Vector3.Zero, number) };
        foreach (var kind in LevelPicture.SavedKinds)
            picture.ObjectsOf(kind)[0] = picture.Character;

        picture.Collected[0] = number;
        picture.Slabs[number] = new DestructibleTerrainSave { SlabNumber = number };
        // Odd numbers give Roll and even ones Cube, so saves 1 and 2 differ in the state file too.
        return SnapshotOf(picture, (LevelType)(number % 2));
    }

    private bool SaveFails(int number, int operation)
    {
        _stage.Files.FailAt(operation);
        var failure = Record.Exception(() => AfterRestart.Write(Numbered(number)));
        // Record.Exception catches the failure, so this line is reached either way and the reads
        // that follow work again.
        _stage.Files.Recover();
        return failure is IOException;
    }

    private int ReadWholeSave()
    {
        var files = AfterRestart;
        // Single throws when a list is empty or has more than one entry, so lost and doubled
        // records are found as well as mixed ones.
        int[] numbers =
        [
            .. LevelPicture.SavedKinds.Select(kind => files.ReadObjects(kind).D.Single().D),
            files.ReadCharacter().D,
            files.ReadCollected()[0],
            files.ReadTerrain().Slabs.Single().SlabNumber,
        ];

        var number = Assert.Single(numbers.Distinct());
        Assert.Equal((LevelType)(number % 2), files.ReadLevelType());
        return number;
    }
}
