/*
 * Builds the chest prize screen under a canvas and returns the component that holds references to
 * its parts. The elements are made once, and three presets then divide the same seven between a
 * first and a second list, one preset for each state of the screen. The prize rule goes onto the
 * screen as a component of its own and also leaves through the out parameter, so the caller and
 * the screen share one instance.
 */
namespace Ferrowind.Content.PackageScreens;

public static class ChestBoxLayout
{
    public const int Gems = 100;

    private const float ChestSize = 560f;

    /// <summary>The box with its sounds and the rule for its prize: a trinket, or gems once every trinket is owned.</summary>
    public static ChestBoxReferenceHolderBehaviour Build(SceneObject canvas, out PrizeSettingsProvider settings)
    {
        var texts = PackageUi.Texts;
        var backdrop = Ui.Backdrop(0.8f);
        var title = Ui.Ribbon("Title", Tone.Gold, 900f).Saying(texts.FreeGift).At(0f, 640f).Playing(Motions.PopIn);
        var chest = PackageChest.Build("Chest", ChestSize, (0.4f, "PlayChestFall")).At(0f, 80f)
            .With(new ChestBoxAnimationEventsBehaviour());
        // The spinner takes its name from the constant in AdsButtonImpl, which keeps the two in
        // step if that name changes.
        var adsOpen = Ui.Button("AdsOpen", Tone.Blue, Ui.Icon("Ad"), PackageUi.Label(texts.Open)).Size(600f, 160f).At(0f, -440f)
            .Adopt(Ui.Icon("Spinner", 64f).Named(AdsButtonImpl.LoadImageName).CenteredAt(Anchor.TopRight, -14f, -14f).Floating()
                .Playing(Motions.Spin(1f)));
        var noThanks = Ui.TextButton("NoThanks", "Text").Saying(texts.NoThanks).At(0f, -600f);
        var freeOpen = Ui.Button("FreeOpen", Tone.Green, PackageUi.Label(texts.Open)).Size(600f, 160f).At(0f, -440f).Playing(Motions.Pulse);
        var pickUp = Ui.Button("PickUp", Tone.Green, PackageUi.Label(texts.PickUp)).Size(600f, 160f).At(0f, -440f).Playing(Motions.PopIn);

        // A new element belongs here and in one of the two lists of each preset below. The three
        // wide buttons share one place and size, so each preset puts just one of them in its first
        // list.
        SceneObject[] all = [backdrop, title, chest, adsOpen, noThanks, freeOpen, pickUp];
        var closed = Ui.Preset("ChestBox", [backdrop, title, chest, adsOpen, noThanks], [freeOpen, pickUp]);
        var free = Ui.Preset("OpenForFree", [backdrop, title, chest, freeOpen], [adsOpen, noThanks, pickUp]);
        var opened = Ui.Preset("OpenClicked", [backdrop, title, chest, pickUp], [adsOpen, noThanks, freeOpen])
            .Change<ScreenStatePreset>(preset =>
            {
                // The prize rises first.
                var entry = Array.FindIndex(preset.UiElements, element => element.Element == pickUp.RectTransform);
                // Replaces the whole entry, so any other setting it had returns to its default.
                // The search must find the button: FindIndex gives -1 otherwise, and the
                // assignment would throw.
                preset.UiElements[entry] = new PresetElement { Element = pickUp.RectTransform, StartTime = PackageChest.OpenSeconds + 0.3f };
            });

        var screen = Ui.Group("ChestBox", [.. all, closed, free, opened]);
        settings = screen.Add(new PrizeSettingsProviderBehaviour
        {
            DefaultPrizeId = PrizeCatalogue.DiamondsId,
            RewardForDefaultPrize = Gems,
            SpecifiedGroupId = [ToyCatalogue.Trinkets],
            DiamondRadius = new Vector2(120f, 320f),
        });
        screen.Add(new ChestBoxSoundReferenceHolderBehaviour
        {
            Key = Sounds.ChestKey,
            OpenChest = Sounds.ChestOpen,
            FallChest = Sounds.ChestFall,
            Flash = Sounds.Prize,
        });
        canvas.Adopt(screen);
        // The initialiser fills in the references before Add receives the holder.
        return screen.Add(new ChestBoxReferenceHolderBehaviour
        {
            Background = backdrop,
            PanelTitle = title,
            ChestObject = chest,
            ButtonAdsOpen = adsOpen,
            ButtonNoThanks = noThanks,
            ButtonFreeOpen = freeOpen,
            ButtonPickUp = pickUp,
            ScreenPresetChestBox = closed,
            ScreenPresetOpenClicked = opened,
            ScreenPresetOpenForFree = free,
        });
    }
}
