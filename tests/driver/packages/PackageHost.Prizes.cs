namespace Ferrowind.Driver;

// Each service is made at its first use, so a test can arrange the stored values before that.
public sealed partial class PackageHost
{
    /// <summary>The toys and the gem prize, unless another catalogue is set first.</summary>
    public ProductsContainer Catalogue { get => field ??= ToyCatalogue.Build(Screens, withDiamonds: true); set; }

    /// <summary>The gem counter, drawn above the screens.</summary>
    public DynamicChangeableNumber Counter => field ??= new DynamicChangeableNumberImpl(
        RewardWidgetsLayout.Counter(Screens.Transform.Parent!.SceneObject, isShown: true, out _),
        new DynamicChangeableNumberSoundImpl(RewardWidgetsLayout.CounterSounds(Screens)),
        Audio);

    /// <summary>What the gem counter reads.</summary>
    public string CounterText => Counter.ThisTransform.RequireComponent<Text>().Value;

    public DiamondFlightManager Flights => field ??= new DiamondFlightManagerImpl(
        RewardWidgetsLayout.Icon(Screens), new DiamondFlightSoundImpl(RewardWidgetsLayout.FlightSounds(Screens)), Audio);

    public ReceivedPrizeCallbacks Callbacks { get; } = new ReceivedPrizeCallbacksImpl();

    public PrizeSetter PrizeSetter => field ??= new PrizeSetterImpl(Flights, Counter, Pending, Catalogue, Analytics, Properties, Callbacks);
}
