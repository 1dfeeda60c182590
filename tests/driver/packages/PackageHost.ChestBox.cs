namespace Ferrowind.Driver;

public sealed partial class PackageHost
{
    /// <summary>Shows a new chest box, which "no thanks" closes. Free, it opens without an ad.</summary>
    public ChestBox ShowChestBox(bool isFree = false)
    {
        var box = BuildChestBox();
        if (isFree)
            box.ScreenPresetsChanger.SetActivePreset(box.ScreenPresetOpenForFree, isShow: false);
        box.ButtonNoThanks.Clicked += box.Hide;
        box.Show();
        return box;
    }

    public ChestBox BuildChestBox() => new ChestBoxImpl(
        ChestBoxLayout.Build(Screens, out var settings), Catalogue, settings, Pending, Audio, Ads, Analytics, PrizeSetter, Callbacks);
}
