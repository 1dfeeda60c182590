namespace Ferrowind.Game.Services;

/// <summary>The consent popup.</summary>
public interface GdprUi
{
    bool IsPopUpShown { get; }

    /// <summary>Shows the popup when consent applies and has not been given; otherwise does nothing.</summary>
    void Show();
}
