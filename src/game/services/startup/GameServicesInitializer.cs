/*
 * Waits two frames after the component starts, then initializes the game services for the
 * production environment and waits for that call.
 */
namespace Ferrowind.Game.Services;

public sealed class GameServicesInitializer : Component
{
    private const string Environment = "production";

    [Inject] private GameServicesSdk GameServices { get; set; } = null!;

    protected override void OnStart() => StartRoutine(StartUp());

    private Routine StartUp()
    {
        yield return Wait.Frames(2);
        yield return Wait.For(GameServices.InitializeAsync(Environment));
    }
}
