/*
 * Builds a separate burst for each call, while the icon creator, the clips and the audio player
 * are shared by all bursts of one manager.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DiamondFlightManager
{
    DiamondFlight CreateDiamondFlight(int count, Transform parent);
}

public sealed class DiamondFlightManagerImpl(DiamondProvider provider, DiamondFlightSound sound, AudioPlayer audioPlayer)
    : DiamondFlightManager
{
    /// <summary>
    /// The sprite is read once, when the manager is built.
    /// </summary>
    private readonly DiamondCreatorImpl _diamondCreator = new(provider.DiamondSprite);

    public DiamondFlight CreateDiamondFlight(int count, Transform parent) =>
        new DiamondsFlightImpl(_diamondCreator, count, parent, sound, audioPlayer);
}
