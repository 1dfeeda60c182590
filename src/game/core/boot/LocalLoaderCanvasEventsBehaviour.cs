/*
 * Decides on waking whether to leave for the splash scene at once or to stay and show the
 * installation's token and ID. When it stays, a routine fetches both values and then unlocks the
 * buttons: Copy uses the two stored fields, Continue loads the splash scene.
 */
namespace Ferrowind.Game.Core;

/// <summary>The first scene. A development build shows its installation's identity here; any other moves straight on.</summary>
public sealed class LocalLoaderCanvasEventsBehaviour : Component
{
    private const string MaskedToken = "••••••••••••••••";

    private string _token = "";
    private string _id = "";

    public required Text InfoText { get; init; }

    public required Button CopyButton { get; init; }

    public required Button ContinueButton { get; init; }

    protected override void OnWake()
    {
        // With no manifest the test fails too, so a local build stays on this screen.
        if (BuildManifestProvider.TryGetManifest(out var manifest) && manifest.IsDistributionBuild())
        {
            SceneObject.SetActive(false);
            Continue();
        }
    }

    protected override void OnStart() => StartVitalRoutine(ShowInstallation());

    /// <summary>
    /// A cancelled or successful task carries no exception and gives an empty text.
    /// </summary>
    private static string ErrorOf(Task request) => request.Exception?.GetBaseException().Message ?? "";

    private Routine ShowInstallation()
    {
        CopyButton.Clicked += Copy;
        ContinueButton.Clicked += Continue;

        var platform = Engine.Scopes.Global.Resolve<AppPlatformSdk>();
        // Both requests start before the first wait, so they run side by side.
        var token = platform.GetInstallationTokenAsync(forceRefresh: true);
        var id = platform.GetInstallationIdAsync();
        yield return new YieldTask(token);
        yield return new YieldTask(id);

        // Continue opens even after a failure, so a lost connection cannot hold up the start.
        ContinueButton.Interactable = true;
        CopyButton.Interactable = token.IsCompletedSuccessfully && id.IsCompletedSuccessfully;
        if (!CopyButton.Interactable)
        {
            InfoText.Value = $"Error: {ErrorOf(token)}; {ErrorOf(id)}";
            yield break;
        }

        (_token, _id) = (token.Result, id.Result);
        Log.Info($"ID {_id}");
        InfoText.Value = $"Installation token:\n{MaskedToken}\n\nID:\n{_id}";
    }

    private void Copy() => Application.CopyToClipboard($"```{_token}```\n```{_id}```");

    private void Continue() => Engine.Scenes.Load(GameScenes.Splash);
}
