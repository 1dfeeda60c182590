namespace Ferrowind.Engine.Runtime;

/// <summary>The running program and what it knows of its device.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's language as a two-letter code.</summary>
    public static string Language => GameEngine.Current.Options.Language;

    public static PreferenceStore Preferences => GameEngine.Current.Preferences;

    /// <summary>The data folder.</summary>
    public static IFileSystem Files => GameEngine.Current.Files;

    public static SceneSet Scenes => GameEngine.Current.Scenes;

    public static WorkerPool Workers => GameEngine.Current.Workers;

    public static AudioMixer Audio => GameEngine.Current.Audio;

    /// <summary>How many fingers touch the screen: 0 or 1. The wheel scrolls what a drag would, so it touches while it turns.</summary>
    public static int TouchCount => GameEngine.Current.Pointer.IsDown || GameEngine.Current.Pointer.WheelTurned ? 1 : 0;

    public static void CopyToClipboard(string text) => GameEngine.Current.Options.SetClipboard?.Invoke(text);

    /// <summary>Ends the program after this frame with a fatal error. The first reason is the one reported.</summary>
    public static void Crash(string reason) => GameEngine.Current.FatalError ??= reason;
}
