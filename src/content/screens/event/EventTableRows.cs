/*
 * Makes the row templates for the event's tables. Player and Rival differ only in name and tone,
 * and Row builds both, returning a hidden object that carries the holder for its own texts and
 * chest.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The rows of the event's tables: the place, its chest, the name and the pumpkins. The player's row glows.</summary>
internal static class EventTableRows
{
    public const float Width = 800f;

    public static SceneObject Player(float height) => Row("PlayerRow", Tone.Orange, height);

    public static SceneObject Rival(float height) => Row("RivalRow", null, height);

    private static SceneObject Row(string name, Tone? tone, float height)
    {
        // The chest grows with the row, but its left edge stays at 170 - 50 = 120. At height 150
        // it covers 120 to 240, at 124 it covers 120 to 214. The name starts at 260, so a row
        // higher than 170 would push the chest into it.
        var row = Ui.Card(name, Width, height, tone).Adopt(
            Ui.Picture("Place", (tone is null ? Tone.Violet : Tone.Red).Round, 84f, 84f).CenteredAt(Anchor.Left, 66f, 4f)
                .Adopt(Ui.Label("Number", 48f).Fill(0f, 8f, 0f, 0f).Get(out Text number)),
            Ui.Picture("Chest", null, height - 30f, height - 30f).CenteredAt(Anchor.Left, 170f + (height - 130f) / 2f, 6f).Get(out Image chest),
            Ui.Label("Name", TextSize.Normal).Size(300f, 70f).CenteredAt(Anchor.Left, 410f, 4f).Aligned(Anchor.Left).Get(out Text title),
            Ui.Pill("Points", 170f, 76f, null, Ui.Icon("Pumpkin", 56f), Ui.Label("Text", TextSize.Normal))
                .CenteredAt(Anchor.Right, -104f, 4f).Get(out Text points));

        return row.Hidden().With(new GameEventTablePanelReferenceHolderBehaviour
        {
            NumberText = number,
            NameText = title,
            CounterText = points,
            ChestImage = chest,
        });
    }
}
