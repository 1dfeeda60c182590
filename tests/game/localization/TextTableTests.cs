/*
 * Guards the tables of wording for every language. The files are compared with the English one for
 * keys, placeholders and glyphs, and the English keys with the properties of the interfaces. Other
 * tests follow the texts to where they are used: mission titles, the game's own wording in place
 * of the package's, and the choice of table by system language.
 */
using System.Text.RegularExpressions;
using ValueType = Ferrowind.Game.Events.ValueType;

namespace Ferrowind.Game.Tests.Localization;

public sealed partial class TextTableTests
{
    private static readonly TextFile English = TextFile.Read(Language.English);

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsPresentKeepsItsPlaceholdersAndCanBeDrawn(Language language)
    {
        var file = TextFile.Read(language);

        foreach (var (texts, english) in new[] { (file.Package, English.Package), (file.Game, English.Game) })
        {
            // Equal keys come first, so the lookup of the English entry below cannot miss.
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(texts, entry =>
            {
                Assert.False(string.IsNullOrWhiteSpace(entry.Value));
                // Placeholders are compared as sorted lists, so a language may move them but not
                // drop, add or alter one.
                Assert.Equal(PlaceholdersOf(english[entry.Key]), PlaceholdersOf(entry.Value));
                Assert.True(Font.Heavy.CanDraw(entry.Value) && Font.Body.CanDraw(entry.Value), "A glyph is missing.");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLevelNumberHasItsPlaceAfterTheWordForLevel(Language language)
    {
        ILocalizedGame texts = new GameL10N(language);

        // The space is required even in languages that write without spaces between words.
        Assert.StartsWith($"{texts.Level} ", texts.LevelCompletedNextlevelUnlocked);
    }

    [Theory]
    [InlineData(Language.English, ValueType.Level, 5, "COMPLETE 5 LEVELS")]
    [InlineData(Language.English, ValueType.CutDownCubes, 5000, "CUT DOWN 5000 CUBES")]
    [InlineData(Language.English, ValueType.EarnCoins, 500, "EARN 500 COINS")]
    [InlineData(Language.English, ValueType.UpgradeWheels, 2, "UPGRADE WHEELS 2 TIMES")]
    [InlineData(Language.English, ValueType.CompleteAllMissions, 3, "COMPLETE ALL MISSIONS")]
    [InlineData(Language.English, ValueType.UpgradeBlade, 1, "UPGRADE BLADE")]
    [InlineData(Language.English, ValueType.EarnGems, 10, "EARN 10 GEMS")]
    [InlineData(Language.German, ValueType.Level, 5, "5 ABGESCHLOSSENE LEVELS")]
    [InlineData(Language.German, ValueType.UpgradeWheels, 2, "2-MAL RÄDER AUFRÜSTEN")]
    [InlineData(Language.Japanese, ValueType.Level, 2, "レベル2を完了")]
    [InlineData(Language.Japanese, ValueType.EarnCoins, 500, "500コインを獲得")]
    [InlineData(Language.Korean, ValueType.EarnCoins, 500, "500 코인 획득")]
    [InlineData(Language.Chinese, ValueType.EarnCoins, 500, "赚取500金币")]
    public void AMissionIsTitledInTheWordsOfItsLanguage(Language language, ValueType kind, int target, string expected)
    {
        var tasks = new LocalizedDailyMissionTaskImpl(new GameL10N(language));
        tasks.Initialize();

        // The name is chosen by kind alone and the number is put in afterwards, so a title without
        // a star ignores the target: 3 leaves "COMPLETE ALL MISSIONS" as it is.
        Assert.Equal(expected, new DailyMissionsLocalizationImpl(tasks).GetMissionName((int)kind).WithNumber(target));
    }

    [Fact]
    public void GermanPutsTheNumberFirstInEveryTitleThatCountsSomething()
    {
        ILocalizedGame german = new GameL10N(Language.German);
        string[] counted =
        [
            german.CompleteLevels, german.CutDownCubes, german.EarnCoins, german.UpgradeWheelsTimes, german.UpgradeBladeTimes,
            german.EarnGems,
        ];

        Assert.All(counted, title => Assert.StartsWith("*", title));
    }

    [Fact]
    public void TheKeysOfTheFilesAreThoseOfTheInterfaces()
    {
        // Reflection on an interface does not list the properties of those it inherits, so both
        // are asked. A name declared in both would appear twice here and fail the comparison.
        var keys = typeof(ILocalizedUI).GetProperties().Concat(typeof(ILocalizedGame).GetProperties())
            .Where(property => property.PropertyType == typeof(string))
            .Select(property => property.Name);

        Assert.Equal(keys.Order(), new GameL10N(Language.English).Entries.Keys.Order());
    }

    [Fact]
    public void TheGamesWordingHidesThePackages()
    {
        // Both tables are read through the same interface, so any difference comes from the table
        // behind it. "SOUND" reads alike in both; only the wording of the offer differs.
        ILocalizedUI package = new PackageL10N(Language.English);
        ILocalizedUI game = new GameL10N(Language.English);

        Assert.Equal(("ONLY FOR", "SOUND"), (package.ForOnly, package.Sound));
        Assert.Equal(("FOR ONLY", "SOUND"), (game.ForOnly, game.Sound));
    }

    /// <summary>
    /// The last code falls back to English, and there a second call yields another object, while
    /// the other two return the same one again.
    /// </summary>
    [Theory]
    [InlineData("en", true, "ONLY 3 ADS LEFT")]
    [InlineData("zh", true, "仅剩3个广告")]
    [InlineData("uk", false, "ONLY 3 ADS LEFT")]
    public void TheSystemLanguageChoosesTheTable(string code, bool cached, string expected)
    {
        using var stage = new Stage(language: code);
        var texts = OrbelinGameL10NFactory.Create();

        Assert.Equal(expected, texts.OnlyAsteriskAdsLeft.WithNumber(3));
        Assert.Equal(cached, texts == OrbelinGameL10NFactory.Create());
    }

    [Fact]
    public void AFileOfTextsBesideTheProgramIsNeverRead()
    {
        var path = AssetFolder.PathOf("texts/ru.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The JSON is cut off on purpose: a game that read this file could not get its Russian
        // texts from it.
        File.WriteAllText(path, """{ "package": [""");
        try
        {
            using var game = new GameDriver(language: "ru").Boot();

            ILocalizedGame russian = new GameL10N(Language.Russian);
            Assert.Contains(russian.DragToDrive, game.VisibleTexts());
        }
        finally
        {
            // Removed even if the test fails, so that no later run finds the broken file.
            File.Delete(path);
        }
    }

    private static IEnumerable<string> PlaceholdersOf(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Finds stars, names between percent signs and whole tags. A tag counts with everything inside
    /// its brackets, so a changed attribute is a difference.
    /// </summary>
    [GeneratedRegex(@"\*|%[A-Za-z]+%|<[^>]+>")]
    private static partial Regex Placeholder();
}
