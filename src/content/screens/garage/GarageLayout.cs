/*
 * Builds the garage screen and returns the holder that runs it. The upper part shows a car on a
 * stand inside an area that takes the player's input. The lower part is a sheet with two tabs and
 * two shelves of cards. The shelves start empty, and the holder gets one template for an item card
 * and one for the empty choice. It also gets the car's part arrays, so the parts on the podium can
 * be switched. PaintHall draws the wall and the floor behind it all.
 */
using SkiaSharp;

namespace Ferrowind.Content.Screens;

/// <summary>The garage: the vehicle on a lit turntable, over a sheet of arches and pipes.</summary>
internal static class GarageLayout
{
    private const float CardWidth = 290f;
    private const float CardHeight = 510f;
    private const float ButtonWidth = 250f;
    private const float ButtonHeight = 100f;
    private const float ModelHeight = 116f;
    private const float SheetHeight = CardHeight + 124f;
    private const float PodiumHeight = 1500f;

    /// <summary>
    /// The painter works in these 540 by 960 units, and its width and floor repeat the numbers, so
    /// a new size has to be changed in both places.
    /// </summary>
    private static readonly Sprite Hall = Sprite.Painted(nameof(Hall), new Vector2(540f, 960f), PaintHall);

    public static GarageScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var car = new PodiumCar();
        // The arch tab starts orange and the pipe tab grey, the same tones that Category uses for
        // an enabled and a disabled tab. So the sheet opens looking as if the arches were chosen.
        var archTab = CardShelf.Tab("ArchTab", Tone.Orange, "Arch", nameof(ILocalizedGame.ArchPartTitle));
        var pipeTab = CardShelf.Tab("PipeTab", Tone.Grey, "Pipe", nameof(ILocalizedGame.PipePartTitle));
        var (arches, pipes) = (CardShelf.Build("Arches", CardHeight), CardShelf.Build("Pipes", CardHeight));

        // The categories box is 8 higher than the sheet, which hangs from its top, so the sheet
        // ends 8 above the bottom edge. The close button is found by its name, so the sheet has to
        // contain a button called Close.
        var screen = Ui.Screen("Garage", out var preset, Ui.Group(
            "Room",
            Ui.Surface("Hall", Hall, 0f, 0f).Fill(),
            Ui.Group(
                "Content",
                Ui.Box("Podium", Display.Width, PodiumHeight).At(Anchor.Bottom)
                    .With(new Image { Color = Color.Clear }, new GarageInputBehaviour())
                    .Get(out GarageInputBehaviour input)
                    .Adopt(
                        Ui.Rays(1300f, Color.White.WithAlpha(0.35f)).CenteredAt(Anchor.Top, 0f, -330f),
                        Ui.Model(new SceneObject("Turntable").Adopt(car.Stand(), car.Root), 126f, pitch: -17f, yaw: 232f)
                            .CenteredAt(Anchor.Top, 0f, -505f)),
                Ui.Ribbon(nameof(ILocalizedGame.Garage), Tone.Orange, 700f).Scaled(0.85f).CenteredAt(Anchor.Top, 0f, -236f)
                    .Playing(Motions.PopIn),
                Ui.Box("Categories", Display.Width, SheetHeight + 8f).At(Anchor.Bottom).Get(out RectTransform categories).Adopt(
                    CardShelf.Sheet("Sheet", SheetHeight, archTab, pipeTab, pipes, arches).At(Anchor.Top).Playing(Motions.SlideUp)
                        .Get("Close", out Button close)))
            .Get(out RectTransform content)));
        canvas.Adopt(screen);

        return screen.Add(new GarageScreenReferenceHolderBehaviour
        {
            Preset = preset,
            ItemTemplate = Card(Ui.Box("Item").At(0f, ModelHeight)),
            EmptyItemTemplate = EmptyCard(),
            Content = content,
            Podium = input.RectTransform,
            Categories = categories,
            CloseButton = close,
            Arch = Category(archTab, arches),
            Pipe = Category(pipeTab, pipes),
            ActivateButtonSprite = Tone.Gold.Card,
            DeactivateButtonSprite = Skins.Card,
            CarHolder = new()
            {
                Car = car.Root.Transform,
                Bodies = car.Bodies,
                Wheels = car.Wheels,
                Arches = car.Arches,
                Pipes = car.Pipes,
            },
            GarageInput = input,
        });
    }

    /// <summary>
    /// Ties a tab to its shelf. The tab must carry a Button and the shelf must have a ScrollView
    /// inside, whose content becomes the place for the cards.
    /// </summary>
    private static GarageCategoryHolder Category(SceneObject tab, SceneObject shelf) => new()
    {
        Button = tab.RequireComponent<Button>(),
        RectTransform = shelf.RectTransform,
        Content = shelf.RequireComponentInChildren<ScrollView>().Content,
        EnabledSprite = Tone.Orange.Tab,
        DisabledSprite = Tone.Grey.Tab,
    };

    /// <summary>
    /// The picture is adopted between the card and the buttons, so it is drawn over the sky and
    /// under the buttons. The select button and the selected mark share one place, 82 to 182 above
    /// the bottom. The gem button covers 134 to 234 and the money button 26 to 126, so those two
    /// fit together, but neither fits beside the select button.
    /// </summary>
    private static SceneObject Card(params SceneObject[] picture) => Ui.Box("Card", CardWidth, CardHeight)
        .Adopt(Ui.Card("ItemButton", CardWidth, CardHeight).Clickable(showsPress: false).Adopt(
            Ui.Picture("Sky", Skins.Rounded, CardWidth - 36f, 246f).Tinted(Tone.Blue.Color.Lighter(0.3f)).At(Anchor.Top, 0f, -18f),
            Ui.Glow(250f, Color.White.WithAlpha(0.8f)).At(0f, ModelHeight)))
        .Adopt(picture)
        .Adopt(
            Foot(Ui.Button("SelectButton", Tone.Green, Ui.Label("Text", TextSize.Small)), 82f),
            Foot(CardShelf.FittedMark("SelectedImage"), 82f).Hidden(),
            Foot(Ui.Button("BuyForDiamondsButton", Tone.Violet, Ui.Icon("Gem", 56f), Ui.Label("PriceText")), 134f),
            Foot(Ui.MoneyButton("BuyForIAPButton"), 26f));

    /// <summary>
    /// The card for wearing nothing is an ordinary card without a model, with a crossed grey disc
    /// in the model's place.
    /// </summary>
    private static SceneObject EmptyCard() => Card().Change<Button>(main => main.SceneObject.Adopt(
        Ui.Picture("Item", Tone.Grey.Round, 150f, 150f).At(0f, ModelHeight).Adopt(Ui.Icon("Close", 84f).At(0f, 5f))));

    private static SceneObject Foot(SceneObject widget, float bottom) =>
        widget.Size(ButtonWidth, ButtonHeight).At(Anchor.Bottom, 0f, bottom);

    /// <summary>A slatted door behind a striped kerb and a dark floor.</summary>
    private static void PaintHall(SKCanvas canvas)
    {
        const float width = 540f;
        const float horizon = 318f;
        const float kerb = horizon + 20f;
        const float slat = 34f;
        const float stripe = 44f;

        canvas.Slab(new SKRect(0f, 0f, width, horizon), 0f, Color.Hex(0x2A4FB8), Color.Hex(0x45B4F5));
        // The lines fall at 34, 68 and so on to 306, the last one above the horizon. The dark
        // strip ends where the light one begins, which makes the seam look like a groove.
        for (var y = slat; y < horizon; y += slat)
        {
            canvas.Slab(SKRect.Create(0f, y - 3f, width, 3f), 0f, Theme.Ink.WithAlpha(0.22f));
            canvas.Slab(SKRect.Create(0f, y, width, 2f), 0f, Color.White.WithAlpha(0.14f));
        }

        canvas.Slab(new SKRect(0f, horizon, width, 960f), 0f, Color.Hex(0x5A4FB0), Theme.Night);
        canvas.Slab(SKRect.Create(0f, horizon - 3f, width, 26f), 0f, Theme.Ink);
        // The dark band runs from 315 to 341 and the stripes from 318 to 338, so 3 of it shows
        // above and below them. A stripe leans 20 to the right. Starting one step outside, at -44,
        // brings in a stripe whose top reaches x = 2, so the left corner is not left bare.
        for (var x = -stripe; x < width; x += stripe)
            canvas.Polygon(Theme.Sunshine, new(x + 20f, horizon), new(x + 46f, horizon), new(x + 26f, kerb), new(x, kerb));
    }
}
