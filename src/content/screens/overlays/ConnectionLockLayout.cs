/*
 * Builds the popup shown over a dark backdrop when the connection is lost, and adds its holder to
 * the screen itself. It has no close button, so the retry button is the one control handed out.
 */
namespace Ferrowind.Content.Screens;

internal static class ConnectionLockLayout
{
    public static ConnectionLockScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The button and the progress text have the same anchor, offset and height, so they share
        // one place. The text starts hidden; whoever shows it must hide the button, or the two
        // overlap.
        var screen = Ui.Screen("ConnectionLock", out var preset,
            Ui.Backdrop(0.8f),
            Ui.Popup(nameof(ILocalizedGame.ConnectionLost), Tone.Red, 900f, 900f,
                Ui.Glow(560f, Tone.Blue.Color.WithAlpha(0.5f)).At(0f, 150f),
                Ui.Icon("Offline", 340f).At(0f, 150f).Playing(Motions.Bob),
                Ui.Caption(nameof(ILocalizedGame.ConnectionLostText), TextSize.Normal).Size(780f, 170f).At(0f, -120f),
                Ui.Button("Retry", Tone.Green, Ui.Icon("Refresh"), Ui.Label(nameof(ILocalizedGame.Reconnect)))
                    .Size(620f, 140f).At(Anchor.Bottom, 0f, 70f).Get(out Button reconnect),
                Ui.Label(nameof(ILocalizedGame.TryReconnectText), TextSize.Small)
                    .Size(780f, 140f).At(Anchor.Bottom, 0f, 70f).Hidden().Get(out Text progress)));

        canvas.Adopt(screen);
        return screen.Add(new ConnectionLockScreenReferenceHolderBehaviour
        {
            MainPreset = preset,
            ReconnectButton = reconnect,
            TryReconnectText = progress,
        });
    }
}
