/*
 * Checks that preferences survive restarts, damaged files and failing writes. Each test works in
 * its own temporary folder through a file system that can be told to fail at a given operation.
 * Open makes a new store over the same files, which plays the part of a restart: it knows just
 * what an earlier store has written, so a test must flush or wait before reopening.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Ferrowind.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string MainFile = "preferences.json";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ferrowind-");
    private readonly FailingFileSystem _files;

    public PreferenceStoreTests() => _files = new FailingFileSystem(new DiskFileSystem(_folder.FullName));

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ValuesSurviveARestartAndAnotherTypeReadsAsAbsent()
    {
        var store = Open();
        store.SetInt("coins", int.MaxValue);
        store.SetFloat("volume", 0.1f);
        store.SetString("name", "\"ไทย\"\n");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.FlushAndWait();

        store = Open();

        Assert.Equal((int.MaxValue, 0.1f, "\"ไทย\"\n"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
        // Each key holds a value of another type than the one asked for, so the fallback is
        // returned and nothing is converted.
        Assert.Equal((7, 7f, "none"), (store.GetInt("volume", 7), store.GetFloat("name", 7), store.GetString("coins", "none")));
        Assert.False(store.HasKey("gone"));
    }

    [Fact]
    public void AChangeIsWrittenWithinASecondUnasked()
    {
        var store = Open();
        store.SetInt("coins", 5);

        store.Tick(1);

        // The write can finish after Tick returns, so its result is awaited and not expected at
        // once.
        Assert.True(SpinWait.SpinUntil(() => _files.Exists("preferences.spare.json"), TimeSpan.FromSeconds(30)));
        Assert.Equal(5, Open().GetInt("coins"));
    }

    /// <summary>
    /// An empty file, one cut short, one of NUL characters, and one that is valid JSON but holds no
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        SaveCoins(Open(), 12);
        _files.ReplaceText(MainFile, damaged);

        Assert.Equal(12, Open().GetInt("coins"));
        // The second opening shows that the first left good files behind; the single damaged file
        // below shows that nothing was set aside twice.
        Assert.Equal(12, Open().GetInt("coins"));
        Assert.Equal(damaged, _files.ReadText(Assert.Single(_folder.GetFiles("*.damaged-*")).Name));
    }

    [Fact]
    public void WhicheverOperationFailsTheOldOrTheNewValueIsKeptAndTheWriteIsRetried()
    {
        // Each round fails one operation later than the last. The loop ends when the second save
        // completes before reaching the chosen operation, so every operation of that save has had
        // its turn.
        for (var operation = 1; ; operation++)
        {
            var store = Open();
            SaveCoins(store, 1);

            _files.FailAt(operation);
            SaveCoins(store, 2);
            if (!_files.HasFailed)
                break;

            _files.Recover();
            Assert.InRange(Open().GetInt("coins"), 1, 2);

            // No value is set again here, so the store must have remembered that its change was
            // still unwritten.
            store.FlushAndWait();
            Assert.Equal(2, Open().GetInt("coins"));
        }
    }

    [Theory]
    [InlineData("{\"days\":[1,2]}", 2)]
    [InlineData("{\"days\":[1,", 0)]
    [InlineData("{\"days\":null}", 0)]
    [InlineData("{\"days\":[-1]}", 0)]
    public void AnUnreadableOrInvalidDocumentStartsAfresh(string text, int expectedDays)
    {
        var store = Open();
        store.SetString("diary", text);

        var diary = store.ReadDocument<Diary>("diary", stored => stored.Days.All(day => day > 0));

        Assert.Equal(expectedDays, diary.Days.Count);
        // The stored text must match the returned document, so a rejected text is replaced by that
        // of an empty diary.
        Assert.Equal(Json.Write(diary), store.GetString("diary"));
    }

    private PreferenceStore Open() => new(_files, NullLogger.Instance, TimeProvider.System);

    private static void SaveCoins(PreferenceStore store, int coins)
    {
        store.SetInt("coins", coins);
        store.FlushAndWait();
    }

    private sealed class Diary
    {
        public List<int> Days { get; init; } = [];
    }
}
