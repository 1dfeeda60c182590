namespace Ferrowind.Driver;

public static class RewardShots
{
    [Shot("chest-box")]
    public static void ChestBox(PackageHost host)
    {
        host.ShowChestBox();
        host.Run(1f);
    }

    [Shot("chest-box-opened")]
    public static void ChestBoxOpened(PackageHost host)
    {
        host.ShowChestBox(isFree: true);
        host.Run(1f);
        host.Mouse.Click("FreeOpen");
        host.Run(2f);
    }
}
