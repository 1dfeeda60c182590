/*
 * Shows the interface kit outside the game, on two sheets. Kit fills one screen with counters,
 * buttons, tabs, a popup and text samples, where Contents supplies the popup's body and Offer and
 * Toy its cards. Signs puts canvases into the 3D world and adds a joystick in use. Both end with
 * the mouse held down, so that pressed states are pictured as well.
 */
namespace Ferrowind.Driver;

public static class KitShots
{
    /// <summary>A panel of text in every script that the fonts cover.</summary>
    public static SceneObject Scripts() => Ui.Card("Scripts", 1000f, 250f).Adopt(Ui.Caption("Samples").Fill(24f).Saying(
        "Ferrowind <color=#04B000>Größe</color> façade ¡Olé! Привет, мир\nตัดที่ 12 น้ำแข็ง 升级刀片 ブレードを強化 칼날 업그레이드"));

    [Shot("kit")]
    public static void Kit(Stage stage)
    {
        var texts = Ui.Texts;
        // Ui.Screen also hands out the preset that BaseScreenImpl needs below to show the screen.
        var screen = Ui.Screen(
            "Kit",
            out var preset,
            Ui.Backdrop(),
            Ui.Counter("Coins", "Coin").At(Anchor.TopRight, -380f, -50f).Saying("12480"),
            Ui.Counter("Gems", "Gem").At(Anchor.TopRight, -Theme.Margin, -50f).Saying("75"),
            Ui.IconButton("Settings", Tone.Blue, "Settings").At(Anchor.TopLeft, Theme.Margin, -26f),
            Ui.IconButton("Shop", Tone.Orange, "Shop").At(Anchor.TopLeft, 192f, -26f).Adopt(Ui.Alert()),
            Ui.Popup("Title", Tone.Orange, 960f, 1230f, Ui.CloseButton(), Contents(texts)).Saying(texts.Upgrade).At(0f, 70f),
            Ui.Row(
                "Tabs", 900f, 120f,
                Ui.Tab("Blade", Tone.Orange, Ui.Icon("Blade", 88f)),
                Ui.Tab("Truck", Tone.Grey, Ui.Icon("Truck", 88f)),
                Ui.Tab("Shop", Tone.Grey, Ui.Label("Text").Saying(texts.Shop))).At(Anchor.Bottom, 0f, 264f),
            Scripts().At(Anchor.Bottom, 0f, 20f));

        // The sky is adopted before the screen, so it lies behind it.
        Canvas.Create("Canvas").Adopt(Ui.Group("Sky").With(new Image { Color = Paints.Teal }), screen).AddToScene();
        new BaseScreenImpl(preset).Show();
        // The opening has to be over before the button's centre is read, or the press could miss
        // it. The button is not released, which keeps its pressed look in the picture.
        stage.Run(0.6f);
        stage.Mouse.Press(stage.WaitForWidget("Paid/Gems").RectTransform.ScreenRect.Center);
    }

    [Shot("signs")]
    public static void Signs(Stage stage)
    {
        Studio.LookAt(Vector3.Zero, distance: 16f);
        // Lowered by 0.1, so that the text lying at height 0 does not share a plane with the
        // floor.
        Studio.Floor(Paints.Lime).Transform.Position += Vector3.Down * 0.1f;

        WorldCanvas.Create("Facing", new Vector2(500f, 200f), facesCamera: true)
            .Adopt(Ui.Pill("Price", 440f, 150f, Tone.Blue, Ui.Icon("Coin", 110f), Ui.Label("Text", 90f).Saying("+250")))
            .AddToScene().Transform.Position = new Vector3(0f, 4f, 0f);
        // Turned by 90 degrees about x to lie flat on the ground, and faded as a whole through its
        // CanvasGroup.
        WorldCanvas.Create("Lying", new Vector2(700f, 200f))
            .Adopt(Ui.Label("Text", 120f).Saying(Ui.Texts.Upgrade))
            .With(new CanvasGroup { Alpha = 0.6f })
            .AddToScene().Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);

        Canvas.Create("Canvas").Adopt(Ui.Joystick(), Ui.CoinButton("Buy").Saying("1250").At(Anchor.Top, 0f, -100f)).AddToScene();
        // Pressing and then moving by (80, 60) leaves the stick held 100 units from where it was
        // pressed.
        stage.Mouse.Press(new Vector2(540f, 400f));
        stage.Mouse.MoveTo(new Vector2(620f, 460f));
    }

    /// <summary>
    /// Stacks the kit's widgets from top to bottom in the popup. The four offer cards are 240 wide
    /// each, 960 together, which is more than the 860 of the well, so the row really has to scroll.
    /// The level bar stands at 4/6 to meet a notch of its six. The Max button is disabled in two
    /// places, since its text has to be dimmed separately from the button.
    /// </summary>
    private static SceneObject Contents(ILocalizedGame texts) => Ui.Column(
        "Contents", 880f, 1080f,
        Ui.Well("Showcase", 860f, 350f).Adopt(Ui.Scroll("Offers", 860f, 350f, Ui.Row(
            "Cards", 0f, 350f,
            Offer(Tone.Violet, Ui.Icon("GemPack3", 180f), "Gem").Adopt(Ui.Badge("Sale", Tone.Red).Saying("-50%")),
            Offer(Tone.Blue, Ui.Model(Toy(), 100f), "Coin"),
            Offer(null, Ui.Icon("Chest", 180f), "Coin"),
            Offer(Tone.Gold, Ui.Icon("Gift", 180f), "Gem")))),
        Ui.Card("Line", 860f, 170f).Adopt(
            Ui.Icon("Trunk", 120f).At(Anchor.Left, 24f, 4f),
            Ui.Caption("Name").Size(480f, 56f).Aligned(Anchor.Left).At(Anchor.TopLeft, 164f, -20f).Saying(texts.IncreaseCarCapacity),
            Ui.Bar("Level", Theme.Sunshine, 480f).At(Anchor.BottomLeft, 160f, 36f)
                .Adopt(Ui.Notches(6)).Change<Slider>(bar => bar.Value = 4f / 6f),
            Ui.Switch("Switch").At(Anchor.Right, -36f, 4f).Change<Toggle>(toggle => toggle.ActiveState = true)),
        Ui.Row("Paid", 860f, 132f, Ui.CoinButton("Buy").Saying("1250"), Ui.GemButton("Gems").Saying("40")),
        Ui.Row("Free", 860f, 132f, Ui.AdButton("Ad").Saying(texts.Free), Ui.MoneyButton("Money").Saying("$4.99")),
        Ui.Row(
            "Other", 860f, 132f,
            Ui.CoinButton("Max").Saying(texts.Max).Change<Button>(button => button.Interactable = false)
                .Change<Text>(text => text.Interactable(false)),
            Ui.Button("Restore", Tone.Teal, Ui.Label("Text").Saying(texts.RestorePurchases))),
        Ui.Label("NoThanks").Saying(texts.NoThanks)).At(0f, -32f);

    /// <summary>
    /// Children are adopted from back to front: rays, then the prize, then the price tag. The prize
    /// is moved into place here, so pass a new object for each card. A null tone goes on to Ui.Card
    /// as it is.
    /// </summary>
    private static SceneObject Offer(Tone? tone, SceneObject prize, string currency) => Ui.Card("Offer", 240f, 300f, tone).Adopt(
        Ui.Rays(230f, Color.White).At(0f, 36f),
        prize.At(0f, 40f),
        Ui.PriceTag("Price", currency, 200f).At(Anchor.Bottom, 0f, 28f).Saying("250"));

    /// <summary>
    /// A plain orange cube, enough to show that a card can hold a 3D model as well as an icon.
    /// </summary>
    private static SceneObject Toy() =>
        new SceneObject("Toy").AddMesh(Primitives.Cube, new Material { Color = Paints.Orange }).SceneObject;
}
