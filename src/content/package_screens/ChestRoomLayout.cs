/*
 * Builds the screen where a player spends keys on nine small chests that hold gems or the one main
 * prize. Build makes each piece once, then puts the same pieces into three presets: keys in hand,
 * no keys left, and everything opened. SmallChest fills each slot of the grid with a hidden chest,
 * its prize panel and its ad badge, and SmallOpen supplies that chest's opening animation.
 * Settings, sounds and references end up as components on the one screen object; the caller gets
 * the references as the result and the settings through the out parameter.
 */
namespace Ferrowind.Content.PackageScreens;

public static class ChestRoomLayout
{
    /// <summary>
    /// Fills the three-by-three grid of SmallChest exactly. A tenth chest, index 9, would get row 1
    /// - 3 = -2 and sit at y = -540, below the 800-high group.
    /// </summary>
    public const int Chests = 9;
    public const int LeastGems = 5;
    public const int GemsBeyond = 16;

    private const float ChestSize = 200f;
    /// <summary>
    /// Distance between slot centres, not edges: slots are 250 wide, so 20 units stay free between
    /// neighbours.
    /// </summary>
    private const float SlotGap = 270f;

    /// <summary>The room with its sounds and settings: a truck is the main prize, and the other chests hold gems.</summary>
    public static ChestRoomReferenceHolderBehaviour Build(SceneObject canvas, out ChestRoomSettings settings)
    {
        // Texts calls its factory on every read, so one local serves the whole method.
        var texts = PackageUi.Texts;
        var backdrop = Ui.Backdrop(0.85f);
        var stars = Ui.Group("Stars", Ui.Glow(1000f, Tone.Violet.Color.WithAlpha(0.5f)).At(0f, 490f), Ui.Rays(900f, Theme.Sunshine.WithAlpha(0.5f)).At(0f, 490f));
        var title = Ui.Ribbon("Title", Tone.Orange, 860f).Saying(texts.ChestRoom).At(0f, 735f).Playing(Motions.PopIn);
        var handler = Ui.Panel("Handler", 900f, 820f).At(0f, -235f).Playing(Motions.PopIn);
        var prize = Ui.Card("Prize", 340f, 340f, Tone.Gold).At(0f, 490f).Adopt(
                Ui.Rays(330f, Color.White.WithAlpha(0.8f)),
                Ui.Box("ObjectPlace").Get(out SceneObject objectPlace),
                Ui.Pill("Caption", 330f, 70f, Tone.Violet, PackageUi.Label(texts.SpecialPrize, TextSize.Small)).CenteredAt(Anchor.Bottom, 0f, 0f))
            .Playing(Motions.PopIn);
        // One icon per key that the panel can hold. The row spans y 180 to 310, which just fits
        // between the handler's top edge at 175 and the prize card's bottom edge at 320.
        var keys = Ui.Row("Keys", 420f, 130f, Enumerable.Range(0, KeysPanelImpl.MaxKeys).Select(_ => Ui.Icon("Key", 110f))).At(0f, 245f);
        var chests = Ui.Group("Chests", Enumerable.Range(0, Chests).Select(SmallChest)).Size(900f, 800f).CenteredAt(Anchor.Center, 0f, -235f);
        var loading = Ui.Icon("Spinner", 64f).Named("AdsLoading").CenteredAt(Anchor.TopRight, -14f, -14f).Floating().Playing(Motions.Spin(1f));
        var getKeys = Ui.Button("GetKeys", Tone.Blue, Ui.Icon("Ad"), PackageUi.Label(texts.GetThreeKey), Ui.Icon("Key"))
            .Size(680f, 160f).At(0f, -750f).Adopt(loading).Playing(Motions.Pulse);
        var noThanks = Ui.TextButton("NoThanks", "Text").Saying(texts.NoThanks).At(0f, -885f);
        // Occupies the same spot as the key button at y = -750, so the two must not be visible
        // together; no preset shows both.
        var next = Ui.Button("Next", Tone.Green, PackageUi.Label(texts.Continue)).Size(600f, 160f).At(0f, -750f).Playing(Motions.PopIn);

        // Pieces common to the three presets. The other four (keys, key button, refusal, continue)
        // each stand in exactly one list of every preset, shown or hidden, so switching presets
        // leaves nothing over from the last one. A new optional piece needs a place in all three.
        SceneObject[] room = [backdrop, stars, title, handler, prize, chests];
        var withKeys = Ui.Preset("ChestRoom", [.. room, keys], [getKeys, noThanks, next]);
        var noKeys = Ui.Preset("NoKeys", [.. room, getKeys, noThanks], [keys, next]);
        var allOpened = Ui.Preset("AllOpened", [.. room, next], [keys, getKeys, noThanks]);

        var screen = Ui.Group("ChestRoom", [.. room, keys, getKeys, noThanks, next, withKeys, noKeys, allOpened]);
        var roomSettings = screen.Add(new ChestRoomSettingsBehaviour
        {
            DefaultPrizeId = PrizeCatalogue.DiamondsId,
            RewardForDefaultPrize = 200,
            SpecifiedGroupId = [ToyCatalogue.Trucks],
            DiamondRadius = new Vector2(80f, 200f),
            FirstChance = 50,
            SecondChance = 85,
            ThirdChance = 15,
            RangeOfCrystals = (LeastGems, GemsBeyond),
            CountShowChestRoomForTest = 100,
            MainObjectScale = new Vector3(250f),
            SmallObjectScale = new Vector3(140f),
        });
        settings = roomSettings;
        screen.Add(new ChestRoomSoundReferenceHolderBehaviour
        {
            Key = Sounds.ChestKey,
            OpenChest = Sounds.ChestOpen,
            OpenSmallChest = Sounds.ChestOpen,
            ShowPanel = Sounds.Appear,
            Flash = Sounds.Prize,
            ShowChest = Sounds.Appear,
            FallChest = Sounds.ChestFall,
        });
        canvas.Adopt(screen);
        // Comes last because it points at nearly everything built above, presets included.
        return screen.Add(new ChestRoomReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            BackGroundStars = stars,
            PanelTitle = title,
            ChestRoomHandler = handler,
            ButtonGetKeys = getKeys.RequireComponent<Button>(),
            ButtonNoThanks = noThanks.RequireComponent<Button>(),
            ButtonNext = next.RequireComponent<Button>(),
            ScreenPresetChestRoom = withKeys,
            ScreenPresetChestRoomNoKeys = noKeys,
            ScreenPresetChestRoomAllOpened = allOpened,
            GetKeysButtonAdsLoading = loading,
            ObjectPlace = objectPlace,
            Keys = keys,
            PanelChests = chests,
        });
    }

    /// <summary>Each waits, inactive, in its own place, so that those shown first do not move up.</summary>
    private static SceneObject SmallChest(int index)
    {
        // This overload adds only the falling and idle states by itself, so the opening state has
        // to be in the list. The event names must match operations of the
        // ChestRoomAnimationEventsBehaviour attached below, and both times lie within the
        // 0.45-second fall.
        var chest = PackageChest.Build(
                "ChestObject",
                ChestSize,
                [(0f, "PlayShowSmallChest"), (0.4f, "PlayChestFall")],
                [
                    Motions.Wiggle with { Name = SmallChestViewImpl.MoveTrigger1, Loops = false },
                    new AnimationState(SmallChestViewImpl.MoveTrigger2, 0.45f, AnimationTrack.Move(Vector3.Up, 0f, 26f, 0f, 8f, 0f)),
                    Motions.Punch with { Name = SmallChestViewImpl.MoveTrigger3 },
                    SmallOpen(),
                ])
            .With(new ChestRoomAnimationEventsBehaviour());

        // Integer division and remainder turn the index into steps from the centre, with rows
        // counted downwards: index 0 gives (-1, 1), top left at (-270, 270); index 5 gives (1, 0),
        // the right end of the middle row.
        var (column, row) = (index % 3 - 1, 1 - index / 3);
        var slot = Ui.Box($"Chest{index}", 250f, 250f).At(column * SlotGap, row * SlotGap)
            .With(new Image { Sprite = Skins.Glow, Color = Color.Clear }, new Button())
            .Adopt(
                Ui.Card("PanelProduct", 230f, 230f, Tone.Violet).Hidden().Adopt(Ui.Rays(230f, Color.White.WithAlpha(0.6f))),
                chest,
                Ui.Pill("AdsImage", 110f, 70f, Tone.Blue, Ui.Icon("Ad", 52f)).CenteredAt(Anchor.TopRight, -30f, -20f).Hidden());
        // Added after the children are adopted, since RequireChild finds them by the names given
        // above.
        slot.Add(new SmallChestReferenceHolderBehaviour
        {
            PanelProduct = slot.Transform.RequireChild("PanelProduct").SceneObject,
            AdsImage = slot.Transform.RequireChild("AdsImage").SceneObject,
            ChestObject = chest,
        });
        return slot.Hidden();
    }

    /// <summary>The chest gives way to its prize after the flash.</summary>
    private static AnimationState SmallOpen()
    {
        var open = PackageChest.OpenState(ChestSize);
        // Copies the shared state and lengthens it from 1.2 to 1.5 seconds. The added track names
        // no child, so it fades the chest as a whole: twelve keys at full opacity, then 0.6, 0 and
        // 0.
        return open with
        {
            Duration = open.Duration + 0.3f,
            Tracks = [.. open.Tracks, AnimationTrack.Fade(1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 0.6f, 0f, 0f)],
        };
    }
}
