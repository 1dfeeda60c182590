namespace Ferrowind.Game.ScreensPackage;

/// <summary>A candidate for the <see cref="PopupResolver"/>.</summary>
public interface Popup
{
    int Priority { get; }

    bool ShouldShow();

    void Postpone();

    void Show();
}

/// <summary>A popup that never wants to show.</summary>
public sealed class SimplePopup : Popup
{
    public int Priority => -1;

    public bool ShouldShow() => false;

    public void Postpone()
    {
    }

    public void Show()
    {
    }
}
