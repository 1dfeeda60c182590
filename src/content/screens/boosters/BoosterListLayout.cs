/*
 * Creates an empty, self-sizing column for the boosters and two row templates, one with a timer
 * and one with an ad icon that can be clicked. The templates are handed over beside the list, not
 * placed in it.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The running boosters, down the HUD's left edge.</summary>
internal static class BoosterListLayout
{
    private const float RowWidth = 210f;
    private const float RowHeight = 76f;

    public static BoostersListReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // Medallions of 108 overhang their 76 high rows by 16 on either side, so a spacing of 36
        // leaves 4 between them.
        var list = Ui.Box("BoosterList", RowWidth).At(Anchor.TopRight, 6f, -16f).Untouchable()
            .With(new StackLayout { IsVertical = true, Spacing = 36f, FitsContent = true });
        HudSlot.Boosters.Put(canvas, list);

        return list.Add(new BoostersListReferenceHolderBehaviour
        {
            TimeBoosterTemplate = Row("BoosterTimer", Ui.Label("TimerText").Fill(64f, 6f, 18f, 4f)),
            ContinueBoosterTemplate = Row("BoosterExtension", Ui.Icon("Ad", 60f).At(24f, 0f)).Clickable(),
            ContentTransform = list.RectTransform,
        });
    }

    /// <summary>
    /// The medallion and the icon follow the content, so they are drawn over it; the timer's text
    /// therefore starts 64 in.
    /// </summary>
    private static SceneObject Row(string name, SceneObject content) =>
        Ui.Picture(name, Skins.Track, RowWidth, RowHeight).Playing(Motions.PopIn).Adopt(
            content,
            Ui.Picture("Medallion", Skins.Knob, 108f, 108f).CenteredAt(Anchor.Left, 10f, -2f),
            Ui.Picture("Icon", null, 80f, 80f).CenteredAt(Anchor.Left, 10f, 2f));
}
