using System.Text.RegularExpressions;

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
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(texts, entry =>
            {
                Assert.False(string.IsNullOrWhiteSpace(entry.Value));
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

        Assert.StartsWith($"{texts.Level} ", texts.LevelCompletedNextlevelUnlocked);
    }

    [Fact]
    public void TheKeysOfTheFilesAreThoseOfTheInterfaces()
    {
        var keys = typeof(ILocalizedUI).GetProperties().Concat(typeof(ILocalizedGame).GetProperties())
            .Where(property => property.PropertyType == typeof(string))
            .Select(property => property.Name);

        Assert.Equal(keys.Order(), new GameL10N(Language.English).Entries.Keys.Order());
    }

    [Fact]
    public void TheGamesWordingHidesThePackages()
    {
        ILocalizedUI package = new PackageL10N(Language.English);
        ILocalizedUI game = new GameL10N(Language.English);

        Assert.Equal(("ONLY FOR", "SOUND"), (package.ForOnly, package.Sound));
        Assert.Equal(("FOR ONLY", "SOUND"), (game.ForOnly, game.Sound));
    }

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
        File.WriteAllText(path, """{ "package": [""");
        try
        {
            using var game = new GameDriver(language: "ru").Boot();

            ILocalizedGame russian = new GameL10N(Language.Russian);
            Assert.Contains(russian.DragToDrive, game.VisibleTexts());
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static IEnumerable<string> PlaceholdersOf(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\*|%[A-Za-z]+%|<[^>]+>")]
    private static partial Regex Placeholder();
}
