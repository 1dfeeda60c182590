/*
 * Shows arches and pipes by switching between the variants built into the car, with Variants.None
 * showing none. Initialize puts on the parts stored in the garage, the popup's selection events
 * switch parts on and off with an effect, and GetPairParts grants new ones and saves them.
 * RemovePipe also unloads the exhaust texture, which HideAllPipes alone leaves as it is.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class CarDetailerImpl(
    Car car,
    VFXSettings effects,
    CarPartSaveScreenEventsController popup,
    GarageDatabase garage,
    PipeParticlesController exhaust) : AutoDisposable, CarDetailer
{
    public List<DetailInLevel> DetailsInLevel { get; set; } = [];

    public override void Initialize()
    {
        base.Initialize();
        ShowCurrentParts();
    }

    public void ShowCurrentParts()
    {
        ShowArch(garage.TryGetArchStartIndex(out var arch) ? arch : Variants.None);
        if (garage.TryGetPipeStartIndex(out var pipe))
        {
            ShowPipe(pipe);
            exhaust.LoadTexture();
        }
        else
        {
            RemovePipe();
        }
    }

    public void ActiveDetail(DetailType type, int index)
    {
        var parts = type switch
        {
            DetailType.Arch => car.Arches,
            DetailType.Pipe => car.Pipes,
            _ => throw RuntimeUtils.LogAndCrash("This detail is not represented."),
        };

        // The old part goes off at once, while showing the new one is left to the callback of
        // PlaySwitch.
        parts.ShowOnly(Variants.None);
        car.PlaySwitch(effects, withParticles: true, () => parts.ShowOnly(index));
        if (type == DetailType.Pipe)
            exhaust.LoadTexture();
    }

    public void ShowArch(int index) => car.Arches.ShowOnly(index);

    public void ShowPipe(int index) => car.Pipes.ShowOnly(index);

    public void HideAllArches() => ShowArch(Variants.None);

    public void HideAllPipes() => ShowPipe(Variants.None);

    public void GetPairParts()
    {
        // Null means that each item of the category is owned or already on offer; the car then
        // keeps what it shows. Index 0 still counts as a grant.
        if (Grant(garage.Data.Arches, DetailType.Arch) is { } arch)
            ShowArch(arch);

        if (Grant(garage.Data.Pipes, DetailType.Pipe) is { } pipe)
        {
            exhaust.LoadTexture();
            ShowPipe(pipe);
        }
    }

    protected override void Subscribe()
    {
        popup.OnShowSelectedArch += SwitchToArch;
        popup.OnShowSelectedPipe += SwitchToPipe;
    }

    protected override void Unsubscribe()
    {
        popup.OnShowSelectedArch -= SwitchToArch;
        popup.OnShowSelectedPipe -= SwitchToPipe;
    }

    private void SwitchToArch(bool isSelected, int index) =>
        car.PlaySwitch(effects, withParticles: true, () => ShowArch(isSelected ? index : Variants.None));

    /// <summary>
    /// Deselecting goes through RemovePipe, so that the exhaust texture goes with the pipe.
    /// </summary>
    private void SwitchToPipe(bool isSelected, int index) =>
        car.PlaySwitch(effects, withParticles: true, isSelected ? () => ShowPipe(index) : RemovePipe);

    private void RemovePipe()
    {
        HideAllPipes();
        exhaust.UnloadTexture();
    }

    /// <summary>Gives the first item that is not owned, passing over the one that the level is already offering.</summary>
    private int? Grant(GarageCategoryData category, DetailType type)
    {
        // The last listed part of the type counts. Without one this is null, which differs from
        // every index, so no item is passed over.
        var offered = DetailsInLevel.FindLast(detail => detail.Type == type)?.Index;
        if (category.Items.Find(item => !item.IsAvailable && item.Index != offered) is not { } granted)
            return null;

        // Ownership and selection are saved before the caller shows the part, so the next
        // ShowCurrentParts can find it in the garage.
        granted.IsAvailable = true;
        category.IsSelected = true;
        category.SelectedIndex = granted.Index;
        garage.Save();
        return granted.Index;
    }
}
