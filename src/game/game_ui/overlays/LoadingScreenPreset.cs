namespace Ferrowind.Game.GameUi;

/// <summary>The looks of the loading screen, numbered as its holder lists them.</summary>
public enum LoadingScreenPreset
{
    Purchase,
    Countdown,
    Loading,
}
