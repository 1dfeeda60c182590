namespace Ferrowind.Game.Shop;

/// <summary>The popups that offer a part found in the level, first on trial and then to keep.</summary>
public interface CarPartSaveScreenEventsController
{
    /// <summary>An arch was not kept: whether another is fitted, and which.</summary>
    event Action<bool, int>? OnShowSelectedArch;

    /// <summary>A pipe was not kept: whether another is fitted, and which.</summary>
    event Action<bool, int>? OnShowSelectedPipe;

    event Action<DetailInLevel>? OnShowTookPart;

    event Action<DetailInLevel>? OnDestroyTookPart;

    /// <summary>True when a trial begins, false when it ends.</summary>
    event Action<bool>? OnPauseCreatePart;

    void ShowTakeScreen(DetailInLevel detail);
}
