namespace Ferrowind.Game.Shop;

/// <summary>Wires the garage's zone and buttons to its screen.</summary>
public sealed class GarageScreenEventsControllerImpl(
    GarageScreenReferenceHolder holder,
    GarageScreen screen,
    GarageCollider zone,
    AudioHandler audio) : AutoDisposable
{
    protected override void Subscribe()
    {
        zone.OnCharacterEnter += screen.Show;
        holder.CloseButton.Clicked += screen.Hide;
        holder.CloseButton.Clicked += audio.Clicked;
        holder.Arch.Button.Clicked += screen.ShowArchCategory;
        holder.Pipe.Button.Clicked += screen.ShowPipeCategory;
    }

    protected override void Unsubscribe()
    {
        zone.OnCharacterEnter -= screen.Show;
        holder.CloseButton.RemoveAllListeners();
        holder.Arch.Button.Clicked -= screen.ShowArchCategory;
        holder.Pipe.Button.Clicked -= screen.ShowPipeCategory;
    }
}
