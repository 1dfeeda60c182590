/*
 * Builds the packages' own screens under the shared Screens parent and attaches to their buttons
 * what a game would do. Each Show method lays out a fresh screen, wires it and passes it to Shown,
 * so the listeners are in place before it appears. From there control runs through clicks: start
 * leads to the game, a rewarded skip to the final screen, and a confirmed restart back to start.
 * The screens draw on the host's common services, such as Ads, Pending and Properties, so a
 * setting changed on one is there for the next.
 */
namespace Ferrowind.Driver;

// The stock screens leave their buttons to whoever shows them. These methods wire them as a game would.
public sealed partial class PackageHost
{
    public const string PrivacyUrl = "https://example.com/privacy";

    /// <summary>
    /// How long the final screen stays up after a leaving click, in seconds. A test has to let this
    /// time pass before it expects the screen to hide.
    /// </summary>
    private const float LeavingSeconds = 2.5f;

    public StartScreen ShowStart()
    {
        var screen = new StartScreenImpl(StartScreenLayout.Build(Screens));
        // Handlers run in the order in which they were added, so this screen is told to hide
        // before the game screen is built.
        screen.ButtonStartGame.Clicked += screen.Hide;
        screen.ButtonStartGame.Clicked += () => ShowGame();
        screen.ButtonSettings.Clicked += () => ShowSettings();
        return Shown(screen);
    }

    public GameScreen ShowGame()
    {
        var screen = new GameScreenImpl(GameScreenLayout.Build(Screens), Ads);
        // The pause screen is built along with the game screen but not shown until one of the
        // buttons below asks for it. Its restart callback hides this game screen first, so that
        // start does not open on top of it.
        var pause = BuildPause(restart: () =>
        {
            screen.Hide();
            ShowStart();
        });

        screen.ButtonPause.Clicked += pause.ShowPauseScreen;
        screen.ButtonRestart.Clicked += pause.ShowRestartScreen;
        screen.ButtonLevelSkip.Clicked += () => Ads.ActionAfterReward("skip_level", () =>
        {
            screen.Hide();
            ShowFinal(reward: 50, multiplier: 3);
        });
        return Shown(screen);
    }

    public FailScreen ShowFail()
    {
        var screen = new FailScreenImpl(FailScreenLayout.Build(Screens), Ads);
        screen.TapToContinueButton.Clicked += screen.Hide;
        return Shown(screen);
    }

    public FinalScreen ShowFinal(int reward, int multiplier)
    {
        var screen = new FinalScreenImpl(FinalScreenLayout.Build(Screens), Pending, Flights, Counter, Ads, Analytics);
        // The amounts are set before Shown, so the screen never appears without them.
        screen.SetReward(reward);
        screen.SetMultiplier(multiplier);

        screen.ButtonGetX.Clicked += () => Ads.ActionAfterReward("multiply_reward", () =>
        {
            screen.ScreenPresetsChanger.SetActivePreset(screen.ScreenPresetFinalRewardedShown, isShow: true);
            screen.AddMultiplierReward();
        });
        screen.ButtonNoThanks.Clicked += Leave;
        screen.ButtonNextLevel.Clicked += Leave;
        screen.ButtonRestart.Clicked += Leave;
        return Shown(screen);

        // Shared by the three buttons that end the screen. The reward is applied at the click,
        // while the hiding waits in Pending for LeavingSeconds.
        void Leave()
        {
            screen.ScreenPresetsChanger.SetActivePreset(screen.ScreenPresetFinalNextClicked, isShow: true);
            screen.ApplyReward();
            Pending.ExecuteInSeconds(LeavingSeconds, screen.Hide);
        }
    }

    public SettingsScreen ShowSettings()
    {
        var screen = new SettingsScreenImpl(StockSettingsLayout.Build(Screens));
        // The stored settings go into the toggles before the listeners below are attached, so this
        // first setting does not write back to Properties.
        new SettingViewSetterImpl(Properties, screen).SetCurrentSettings();

        screen.ToggleSound.RequireComponent<Toggle>().ChangedToggle += isOn => Properties.IsSoundEnabled = isOn;
        screen.ToggleHaptic.RequireComponent<Toggle>().ChangedToggle += isOn => Properties.IsHaptic = isOn;
        screen.ButtonGDPR.Clicked += () => ShowConsent();
        screen.ButtonClose.Clicked += screen.Hide;
        return Shown(screen);
    }

    public GDPRScreen ShowConsent()
    {
        var screen = new GDPRScreenImpl(StockConsentLayout.Build(Screens, PrivacyUrl));
        Inject(screen.TextRich);

        screen.ButtonPlay.Clicked += () => Properties.IsSignGDPR = true;
        screen.ButtonPlay.Clicked += screen.Hide;
        return Shown(screen);
    }

    /// <summary>Builds the shelf shop over the toys and waits until it has opened. Its roulette is offered while affordable.</summary>
    public SceneObject OpenShelfShop(int gems)
    {
        // Has to come before the first use of PrizeSetter, which is constructed with the catalogue
        // of that moment.
        Catalogue = ToyCatalogue.Build(Screens, withDiamonds: false);
        var counter = SceneObject.Create("Diamonds");
        counter.Tag = GlobalDiamonds.Tag;
        counter.Add(new GlobalDiamonds { Counter = Counter }).SetNumber(gems);

        var shop = ShelfShopLayout.Build(Screens).Get(out ShelfClass shelf);
        Inject(shop);
        shelf.CloseButton.Clicked += () => shop.SetActive(false);
        // Polled rather than set once, because the amount and the close button's state can both
        // change while the shop is open.
        Pending.ExecuteLoopInSeconds(0f, count: -1, () =>
            shelf.GetRandomButton.Interactable = shelf.CloseButton.Interactable && Properties.Amount >= ShelfShopLayout.RoulettePrice);

        ShowShelfShop(shop);
        return shop;
    }

    /// <summary>Shows a shop that has been built. Its gem button forgets its listeners at every closing.</summary>
    public void ShowShelfShop(SceneObject shop)
    {
        shop.SetActive(true);

        // Call this method for each opening instead of activating the shop directly, or the gem
        // button has no listener. A second call without a closing in between would make one click
        // ask for two rewards.
        var gemButton = shop.RequireComponentInChildren<GetDiamondsButton>();
        gemButton.RequireComponent<Button>().Clicked += () => Ads.ActionAfterReward("shop_gems", gemButton.RewardedShown);
        Run(0.5f);
    }

    /// <summary>Drags the shelves by a distance, to the left if negative, and lets them settle.</summary>
    public void SwipeShelves(float distance)
    {
        var from = this.WaitForWidget("Shelves").RectTransform.ScreenRect.Center;
        Mouse.Drag(from, from + new Vector2(distance, 0f));
        Run(0.8f);
    }

    private static T Shown<T>(T screen) where T : BaseScreen
    {
        screen.Show();
        return screen;
    }

    /// <summary>
    /// Restart takes two steps: the first button swaps the pause view for the confirmation, and the
    /// callback runs on a yes, after the hiding.
    /// </summary>
    private PauseScreenImpl BuildPause(Action restart)
    {
        var screen = new PauseScreenImpl(PauseScreenLayout.Build(Screens));
        screen.ButtonRestart.Clicked += screen.Hide;
        screen.ButtonRestart.Clicked += screen.ShowRestartScreen;
        screen.ButtonContinue.Clicked += screen.Hide;
        screen.ButtonContinueNo.Clicked += screen.Hide;
        screen.ButtonContinueYes.Clicked += screen.Hide;
        screen.ButtonContinueYes.Clicked += restart;
        return screen;
    }
}
