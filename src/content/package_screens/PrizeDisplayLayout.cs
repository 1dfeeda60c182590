/*
 * Shows a reward popup with three coloured cards and hands the caller the empty transform inside
 * each, ready to take a prize model.
 */
namespace Ferrowind.Content.PackageScreens;

/// <summary>A popup with three slots for prizes' models.</summary>
public static class PrizeDisplayLayout
{
    public const float PrizeSize = 310f;

    public static void Build(SceneObject canvas, out Transform[] slots)
    {
        SceneObject[] cards = [Card(Tone.Blue), Card(Tone.Gold), Card(Tone.Violet)];
        // Same order as the cards: blue, gold, violet.
        slots = [.. cards.Select(card => card.Transform.RequireChild("Slot"))];

        var popup = Ui.Popup("Title", Tone.Orange, 1000f, 540f, Ui.Row("Prizes", 920f, 360f, cards).At(0f, -26f));
        canvas.Adopt(Ui.Group("PrizeDisplay", Ui.Backdrop(), popup.Saying(PackageUi.Texts.YourReward)));
    }

    private static SceneObject Card(Tone tone) => Ui.Card("Prize", 290f, 360f, tone).Adopt(Ui.Rays(280f, Color.White), Ui.Box("Slot"));
}
