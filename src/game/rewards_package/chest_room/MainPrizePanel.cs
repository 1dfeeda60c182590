/*
 * Puts the main prize on display, with all the work done in the constructor through PrizeScalier.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The room's main prize, on display in front of its place.</summary>
public interface MainPrizePanel;

public sealed class MainPrizePanelImpl : MainPrizePanel
{
    private const float MultiplierForOffset = 300f;
    private const float ScaleUiMultiplier = 1f;

    private readonly Vector3 _mainObjectScale;

    public MainPrizePanelImpl(Prize mainPrize, Transform spawnParent, Vector3 mainObjectScale)
    {
        _mainObjectScale = mainObjectScale;
        CreatePrize(mainPrize, spawnParent);
    }

    /// <summary>
    /// The prize must already have its scene object, since the null check is suppressed here. A
    /// prize without a product is shown with zero rotation.
    /// </summary>
    private void CreatePrize(Prize mainPrize, Transform spawnParent) => PrizeScalier.ScalePrize(
        mainPrize.SceneObject!,
        spawnParent,
        mainPrize.Product?.Object3DRotation ?? Vector3.Zero,
        _mainObjectScale,
        MultiplierForOffset,
        ScaleUiMultiplier,
        mainPrize);
}
