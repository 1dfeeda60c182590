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

        // A request held back by another screen lasts only as long as the visit to the garage.
        zone.OnCharacterExit += screen.WithdrawShow;
        holder.CloseButton.Clicked += screen.Hide;
        holder.CloseButton.Clicked += audio.Clicked;
        holder.Arch.Button.Clicked += screen.ShowArchCategory;
        holder.Pipe.Button.Clicked += screen.ShowPipeCategory;
    }

    protected override void Unsubscribe()
    {
        zone.OnCharacterEnter -= screen.Show;
        zone.OnCharacterExit -= screen.WithdrawShow;
        holder.CloseButton.RemoveAllListeners();
        holder.Arch.Button.Clicked -= screen.ShowArchCategory;
        holder.Pipe.Button.Clicked -= screen.ShowPipeCategory;
    }
}
