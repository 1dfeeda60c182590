/*
 * Turns a click on a link in a label into an opened privacy page and an event for listeners.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface RichTextLinkHandler
{
    event Action? MoreInfoClicked;
}

/// <summary>Opens the privacy page when any link of its object's label is clicked.</summary>
public sealed class RichTextLinkHandlerBehaviour : Component, RichTextLinkHandler, IClickHandler
{
    public event Action? MoreInfoClicked;

    public string PrivacyUrl { get; set; } = "";

    [Inject]
    public AddressOpener Addresses { get; set; } = null!;

    private Text Label => SceneObject.RequireComponent<Text>();

    public void OnClick(PointerEvent pointer)
    {
        // A negative index means that no link was hit; any other index, 0 or 3 alike, opens the
        // same PrivacyUrl.
        if (Label.LinkAt(pointer.Position) < 0)
            return;

        Addresses.Open(PrivacyUrl);
        // Raised after the page has been requested, and only for clicks on a link.
        MoreInfoClicked?.Invoke();
    }

    protected override void OnWake() => Label.BlocksPointer = true;
}
