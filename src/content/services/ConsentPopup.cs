/*
 * Lays out the data protection popup and hands its parts to GdprUiBehaviour. There is no behaviour
 * here: the texts, the check box, the button and the panel are caught in out variables while the
 * tree is built, then assigned to the behaviour's members, so a new layout must still supply them.
 */
using static Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Content.Services;

internal static class ConsentPopup
{
    private static readonly Color LinkBlue = Color.Hex(0x1668D9);

    /// <summary>
    /// The canvas starts hidden. GdprPanel receives the popup alone; the shade is its sibling under
    /// the canvas and is not part of that panel.
    /// </summary>
    public static SceneObject Build() => Canvas.Create("Consent").Hidden().Adopt(
            Box("Shade").Fill().With(new Image { Color = Theme.Night.WithAlpha(0.75f) }),
            Popup(nameof(ILocalizedGame.DataProtection), Tone.Teal, 960f, 1420f,
                Glow(330f, Theme.Sunshine).CenteredAt(Anchor.Top, 0f, -205f),
                Icon("Lock", 180f).CenteredAt(Anchor.Top, 0f, -205f),
                Caption("Title", TextSize.Normal).Saying(Texts.ThanksForInstalling)
                    .Size(860f, 80f).At(Anchor.Top, 0f, -310f).Get(out Text title),
                Caption("Explanation").Saying(Texts.GDPR_1).Size(840f, 370f).At(Anchor.Top, 0f, -395f).Get(out Text top),
                Caption("Terms", TextSize.Normal).Saying(Texts.MoreInformation).Tinted(LinkBlue)
                    .Size(700f, 90f).At(Anchor.Top, 0f, -770f).Clickable().Get(out Text bottom),
                Well("Agreement", 860f, 320f).At(Anchor.Top, 0f, -875f).Adopt(
                    CheckBox().At(Anchor.Left, 36f).Get(out Button accept),
                    Caption("Statement").Saying(Texts.GDPR_2).Aligned(Anchor.Left).Fill(196f, 20f, 28f, 20f)),
                Button("Ok", Tone.Green, Label("Text").Saying(Texts.Accept))
                    .Size(480f, 140f).At(Anchor.Bottom, 0f, 60f).Get(out Button ok))
            .Saying(Texts.DataProtection).Get(out SceneObject panel))
        .With(new GdprUiBehaviour
        {
            CheckedOn = Resources.Load<Sprite>("Icons/Check"),
            CheckedOff = Skins.Card,
            TextTitle = title,
            TextTop = top,
            TextBottom = bottom,
            ButtonAccept = accept,
            ButtonOk = ok,
            GdprPanel = panel,
        });

    /// <summary>
    /// The mark starts without a sprite, so the box looks empty. At 92 inside 132 it leaves a
    /// margin of 20 on either side.
    /// </summary>
    private static SceneObject CheckBox() =>
        Surface("Accept", Skins.Card, 132f, 132f).Clickable().Adopt(Picture("Mark", null, 92f, 92f).At(0f, 4f));
}
