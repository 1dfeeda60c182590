/*
 * Checks how texts placed in a scene get their language. One test builds a canvas by hand and lets
 * the localization component fill its labels; the other boots the game and looks at the title over
 * the selling place, which is a text in some languages and a picture in others.
 */
namespace Ferrowind.Game.Tests.Localization;

public sealed class SceneLocalizationTests
{
    [Theory]
    [InlineData("de", "GRATIS", false)]
    [InlineData("zh", "免费", true)]
    public void EmptyLabelsNamedAfterAKeyAreFilled(string language, string free, bool defaultFont)
    {
        using var stage = new Stage(language: language);
        var canvas = Canvas.Create("Canvas").With(new SimpleLocalization());
        // One label to fill, one that already has a text and must keep it, and one whose name
        // brings no text and stays empty. The first is switched off, to show that hidden labels
        // are filled too.
        Text[] labels = [Label("Free", ""), Label("Coins", "250"), Label("Price", "")];
        labels[0].SceneObject.SetActive(false);
        canvas.AddToScene();

        canvas.Add<SimpleLocalizationUiComponent_Ferrowind_Canvas>().Initialize();
        stage.Step();

        Assert.Equal([free, "250", ""], labels.Select(label => label.Value));
        // The font is set on the labels that were not filled as well.
        Assert.All(labels, label => Assert.Equal(defaultFont, label.Font == Font.Default));

        Text Label(string name, string value)
        {
            var label = new SceneObject(name, new RectTransform());
            canvas.Adopt(label);
            return label.Add(new Text { Value = value });
        }
    }

    [Theory]
    [InlineData("ru", "ПРОДАЖА", null)]
    [InlineData("th", null, "Sprites/InLevelTranslateSprites/TH/Sell")]
    [InlineData("zh", null, "Sprites/InLevelTranslateSprites/CH/Sell")]
    [InlineData("ja", null, "Sprites/InLevelTranslateSprites/JP/Sell")]
    [InlineData("ko", null, "Sprites/InLevelTranslateSprites/KR/Sell")]
    public void APlaceShowsItsTitleAsATextOrAsAPicture(string language, string? text, string? picture)
    {
        using var game = new GameDriver(language: language).Boot();
        var titles = game.Get<InLevelLocalizationReferenceHolder>();

        // A hidden title counts as null, so the two checks together prove that exactly one of text
        // and picture shows.
        Assert.Equal(text, titles.SellTitle.IsActiveAndEnabled ? titles.SellTitle.Value : null);
        Assert.Equal(picture, titles.SellTitleSpriteRenderer.IsActiveAndEnabled ? titles.SellTitleSpriteRenderer.Sprite!.Name : null);
    }
}
