namespace Ferrowind.Game.GameUi;

/// <summary>Whether a modal screen is open, for the services that must not depend on the screens themselves.</summary>
public sealed class ScreensProxy
{
    public event Action? OnScreenShowEvent;

    /// <summary>Raised when the last screen has closed and none is queued.</summary>
    public event Action? OnAllScreenHidden;

    public bool IsScreenShown { get; set; }

    public void OnScreenShow() => OnScreenShowEvent?.Invoke();

    public void OnAllScreenHide() => OnAllScreenHidden?.Invoke();
}
