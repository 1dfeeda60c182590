/*
 * Builds a small popup that sells two gem packs without opening the whole shop. It reuses the
 * shop's cards with the same names and ranks, then adds a holder with both packs to the screen.
 */
namespace Ferrowind.Content.Screens;

internal static class QuickPurchaseLayout
{
    public static QuickPurchaseScreenReferenceHolderBehaviourImpl Build(SceneObject canvas)
    {
        // Scaled by 1.4, a card is about 403 wide; with centres 428 apart, some 25 is left between
        // them.
        var screen = Ui.Screen("QuickPurchase", out var preset,
                Ui.Backdrop(),
                Ui.Popup(nameof(ILocalizedGame.GetGems), Tone.Violet, 940f, 670f,
                    ShopCards.GemPack("BigPack", 2, out var big).Scaled(1.4f).At(-214f, -26f),
                    ShopCards.GemPack("SuperPack", 4, out var super).Scaled(1.4f).At(214f, -26f),
                    Ui.CloseButton().Get(out Button close)))
            .Adopt(Ui.Group("Counters").Get(out RectTransform counters));

        canvas.Adopt(screen);
        return screen.Add(new QuickPurchaseScreenReferenceHolderBehaviourImpl
        {
            CloseButton = close,
            MainPreset = preset,
            BigPack = big,
            SuperPack = super,
            RectTransform = counters,
        });
    }
}
