namespace Ferrowind.Game.Core;

/// <summary>The program's scenes by build index.</summary>
public static class GameScenes
{
    public const int Loader = 0;
    public const int Splash = 1;
    public const int Game = 2;

    public const string GameSceneName = "Ferrowind";
}
