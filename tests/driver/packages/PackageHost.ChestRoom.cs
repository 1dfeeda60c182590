namespace Ferrowind.Driver;

public sealed partial class PackageHost
{
    /// <summary>Shows a new chest room, which "no thanks" and "continue" close.</summary>
    public ChestRoom ShowChestRoom()
    {
        var room = new ChestRoomImpl(
            ChestRoomLayout.Build(Screens, out var settings), settings, Properties, Catalogue, Ads, Audio, Pending, Analytics, PrizeSetter, Callbacks, Ads);
        room.ButtonNoThanks.Clicked += room.Hide;
        room.ButtonNext.Clicked += room.Hide;
        room.Show();
        Run(1.2f);
        return room;
    }

    /// <summary>Opens the chest at that place, from the top left, and waits for its prize.</summary>
    public void OpenChest(int chest)
    {
        Mouse.Click($"Chests/Chest{chest}");
        Run(1.6f);
    }
}
