/*
 * Clicks beside and on a link in a caption, and checks that only the link opens the page and
 * raises the event.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class TextLinkTests
{
    [Fact]
    public void Only_a_click_on_the_link_opens_the_privacy_page()
    {
        using var stage = new Stage();
        List<string> happened = [];
        var label = Ui.Caption("Body").Size(600f, 60f).Saying("Please read our <link=\"privacy\">privacy policy</link>");
        var links = label.Add(new RichTextLinkHandlerBehaviour
        {
            PrivacyUrl = "https://example.org/privacy",
            Addresses = new LocalAddressOpener { Browser = page => happened.Add(page.AbsolutePath) },
        });
        links.MoreInfoClicked += () => happened.Add("clicked");
        Canvas.Create("Canvas").Adopt(label).AddToScene();

        // The link ends the sentence, so the left half is plain text and the right half is the
        // link.
        stage.Mouse.Click(Display.Size / 2f - new Vector2(150f, 0f));
        Assert.Empty(happened);

        stage.Mouse.Click(Display.Size / 2f + new Vector2(150f, 0f));
        // One shared list shows the order as well: the page opens before the event.
        Assert.Equal(["/privacy", "clicked"], happened);
    }
}
