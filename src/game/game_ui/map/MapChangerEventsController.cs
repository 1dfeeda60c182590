/*
 * Wires the map's close button to hide the map and play the click sound; disposal clears every
 * listener on that button.
 */
namespace Ferrowind.Game.GameUi;

public interface MapChangerEventsController : IInitializable, IDisposable;

public sealed class MapChangerEventsControllerImpl(MapChangerScreen screen, MapChangeScreenReferenceHolder holder, AudioHandler audio)
    : MapChangerEventsController
{
    public void Initialize()
    {
        holder.ButtonClose.Clicked += screen.Hide;
        holder.ButtonClose.Clicked += audio.Clicked;
    }

    public void Dispose() => holder.ButtonClose.RemoveAllListeners();
}
