/*
 * Builds the workshop popup: three tabs, a page for each, and the panel that holds them. Build
 * makes the pages first, as their holders are needed at the end, then stacks backdrop, tabs, panel
 * and close button, and adds one holder that pairs each tab with its page. The lines themselves
 * come from UpgradeLineLayout, whose sizes and methods are used here by their bare names. Each
 * page also carries its own title, so the title comes and goes with the page.
 */
using static Ferrowind.Content.Screens.UpgradeLineLayout;

namespace Ferrowind.Content.Screens;

/// <summary>The workshop's popup: a low panel with three tabs, which leaves the docked vehicle in view above it.</summary>
internal static class UpgradeLayout
{
    private const float PanelWidth = 1040f;
    private const float PanelHeight = 674f;
    private const float TabWidth = 284f;
    /// <summary>
    /// Measured on the page and far greater than the panel's 674, so the title stands well above
    /// the panel, over the vehicle.
    /// </summary>
    private const float TitleHeight = 1085f;

    /// <summary>The popup is lifted over the ad banner, and must still take the presses below it.</summary>
    private const float BackdropOverhang = 400f;

    public static UpgradeScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // Kept apart from the page because the next stage panel replaces these lines alone. Lines
        // is made for three: rows 0, 1 and 2 land at 211, 9 and -193, and a fourth would fall
        // below the panel. The level counts come from the model lists, so the bars follow when a
        // model is added.
        var bladeLines = Lines(
            "Lines",
            ForSale(
                "Width", nameof(ILocalizedGame.IncreaseWidth), "BladeWidth", Tone.Orange, BladeModels.WidthCount, out var width),
            ForSale(
                "Steel", nameof(ILocalizedGame.UpgradeSteel), "BladeSteel", Tone.Blue, Steels.All.Count, out var steel),
            ForSale(
                "Form", nameof(ILocalizedGame.ChangeForm), "BladeForm", Tone.Violet, BladeModels.FormCount, out var form));

        // The page holds both the lines and their replacement, so the tab can show or hide it
        // without knowing which of the two is in view.
        var bladePage = Ui.Group("BladePage", bladeLines, NextStageLayout.Build(bladeLines, out var nextStage));

        // Two lines for sale and a locked one, which still gets a full UpgradeHolder, so the Truck
        // entry below has no empty field.
        var truckPage = Lines(
            "TruckPage",
            ForSale(
                "Capacity", nameof(ILocalizedGame.IncreaseCarCapacity), "Trunk", Tone.Gold, CarTemplate.TrunkLevels, out var capacity),
            ForSale(
                "Wheels", nameof(ILocalizedGame.AddWheel), "Wheel", Tone.Teal, WheelModels.All.Count, out var wheels),
            Locked("Backpack", nameof(ILocalizedGame.BackpackCapacity), "Cube", out var backpack));

        // The notice has a line's width and height and takes the first row, so the two locked
        // lines fall into the usual places below it.
        var trolleyPage = Lines(
            "TrolleyPage",
            TrolleyNotice(),
            Locked("TrolleyCapacity", nameof(ILocalizedGame.IncreaseCapacity), "Trunk", out var trolleyCapacity),
            Locked("TrolleySize", nameof(ILocalizedGame.IncreaseSize), "Wheel", out var trolleySize));

        // The backdrop has no darkness, leaving the vehicle visible, but still covers the area.
        // The tabs come before the panel and so lie beneath it: centred 54 above the top edge and
        // 124 high, each reaches 8 below that edge, which hides its foot. The close button comes
        // last, to stay on top.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop(darkness: 0f).Fill(0f, -BackdropOverhang, 0f, 0f),
            Ui.Box("Sheet", PanelWidth, PanelHeight).At(Anchor.Bottom, 0f, 8f).Playing(Motions.SlideUp).Adopt(
                Ui.Group(
                    "Tabs",
                    Tab(0, "BladeTab", "Blade", nameof(ILocalizedGame.Blade)).Get(out Button bladeTab),
                    Tab(1, "TruckTab", "Truck", nameof(ILocalizedGame.Track)).Get(out Button truckTab),
                    Tab(2, "TrolleyTab", "Trolley", nameof(ILocalizedGame.Trolley)).Get(out Button trolleyTab)),
                Ui.Panel("Panel", PanelWidth, PanelHeight).Adopt(
                    Titled(bladePage, nameof(ILocalizedGame.UpgradeBlade)),
                    Titled(truckPage, nameof(ILocalizedGame.UpgradeTruck)),
                    Titled(trolleyPage, nameof(ILocalizedGame.UpgradeTrolley))),
                Ui.CloseButton().CenteredAt(Anchor.TopRight, -58f, 48f).Get(out Button close)));

        // Only the popup is hidden. The holder goes on the outer group, which stays active while
        // the popup is closed.
        var screen = Ui.Group("Upgrade", popup.Hidden());
        canvas.Adopt(screen);

        // The trolley's size line goes into the field named Wheel.
        return screen.Add(new UpgradeScreenReferenceHolderBehaviour
        {
            Popup = popup,
            ButtonClose = close,
            Blade = new() { PopUp = bladePage, Button = bladeTab, Width = width, Steel = steel, Form = form },
            Truck = new() { PopUp = truckPage, Button = truckTab, Capacity = capacity, Wheel = wheels, BackPack = backpack },
            Trolley = new() { PopUp = trolleyPage, Button = trolleyTab, Capacity = trolleyCapacity, Wheel = trolleySize },
            FullUpgradeHolder = nextStage,
        });
    }

    /// <summary>
    /// Tabs run from the left in steps of 288, their width and a gap of 4. Places 0, 1 and 2 are
    /// centred at 194, 482 and 770, so the last ends at 912 and leaves the corner of the 1040 panel
    /// to the close button. A fourth tab would not fit.
    /// </summary>
    private static SceneObject Tab(int place, string name, string icon, string label) =>
        Ui.Tab(name, Tone.Grey, Ui.Icon(icon, 80f), Ui.Label(label, TextSize.Small))
            .Size(TabWidth, 124f)
            .CenteredAt(Anchor.TopLeft, 52f + TabWidth / 2f + place * (TabWidth + 4f), 54f);

    /// <summary>
    /// Adopts the title into the page and returns that same page, so the holder's references to it
    /// stay valid.
    /// </summary>
    private static SceneObject Titled(SceneObject page, string title) =>
        page.Adopt(HudSlot.Title(title, Tone.Orange).At(HudSlot.MiddleShift, TitleHeight));

    /// <summary>The upper lines are drawn last, so that the guide's hand can reach down over the line below.</summary>
    private static SceneObject Lines(string name, params SceneObject[] lines) =>
        Ui.Group(name, lines.Select((line, row) => line.At(0f, 9f + (1 - row) * (Height + 12f))).Reverse());

    /// <summary>
    /// The text is read once, when the layout is built. It starts at 330, clear of the icon, which
    /// ends at 190 + 84 = 274.
    /// </summary>
    private static SceneObject TrolleyNotice() => Ui.Card("Notice", Width, Height, Tone.Teal).Adopt(
        Ui.Glow(260f, Color.White).CenteredAt(Anchor.Left, 190f, 4f),
        Ui.Icon("Trolley", 168f).CenteredAt(Anchor.Left, 190f, 0f).Playing(Motions.Bob),
        Ui.Label("Soon", TextSize.Title).Fill(330f, 30f, 50f, 20f).Saying(OrbelinL10NFactory.Create().ComingSoon));
}
