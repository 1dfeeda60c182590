/*
 * Builds the consent popup with the terms and an accept button, and returns its holder. The
 * privacy address goes straight to the link handler on the terms text, which is the same object
 * that the holder receives as TextRich.
 */
namespace Ferrowind.Content.PackageScreens;

public static class StockConsentLayout
{
    public static GDPRScreenReferenceHolderBehaviour Build(SceneObject canvas, string privacyUrl)
    {
        var texts = PackageUi.Texts;
        // The popup's first Get catches the popup itself and the second a child by its path, so
        // that path must follow the names inside the popup.
        var screen = Ui.Screen(
            "Consent",
            out var preset,
            Ui.Backdrop().Get(out SceneObject backdrop),
            Ui.Popup(
                "Title", Tone.Teal, 940f, 1200f,
                PackageUi.Hero("Lock", 200f, Theme.Sunshine).At(0f, 370f),
                Ui.Well("Terms", 840f, 560f).At(0f, -70f).Adopt(
                    Ui.Caption("Text", TextSize.Normal).Fill(36f).Saying(texts.AcceptTerms)
                        .With(new RichTextLinkHandlerBehaviour { PrivacyUrl = privacyUrl }).Get(out SceneObject terms)),
                Ui.Button("Play", Tone.Green, PackageUi.Label(texts.Accept))
                    .Size(560f, 150f).At(Anchor.Bottom, 0f, 60f).Get(out SceneObject play))
                .Saying(texts.Welcome).Get(out SceneObject panel).Get("Ribbon/Title", out SceneObject title));

        canvas.Adopt(screen);
        return screen.Add(new GDPRScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            PanelGDPRWindow = panel,
            TextHead = title,
            TextRich = terms,
            ButtonPlay = play,
            ScreenPresetGDPR = preset,
        });
    }
}
