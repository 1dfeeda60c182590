/*
 * Passes the garage screen's requests on to two shelves, one of arches and one of pipes. Subscribe
 * builds the shelves from the database's categories and the creator's cards, so GarageCreator must
 * have made its cards by then. Before that, showing, hiding and refreshing do nothing.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The garage's cards, as its screen sees them.</summary>
public interface GarageController
{
    void Show3DArches();

    void Hide3DArches();

    void Show3DPipes();

    void Hide3DPipes();

    /// <summary>Marks the fitted parts on the cards and on the podium, and refreshes the cards' buttons.</summary>
    void StartSelectParts();

    void SaveData();
}

public sealed class GarageControllerImpl(Scope scope, GarageCreator creator, GarageDatabase database) : AutoDisposable, GarageController
{
    private GarageShelf? _arches;
    private GarageShelf? _pipes;

    public void Show3DArches() => _arches?.ShowModels();

    public void Hide3DArches() => _arches?.HideModels();

    public void Show3DPipes() => _pipes?.ShowModels();

    public void Hide3DPipes() => _pipes?.HideModels();

    public void StartSelectParts()
    {
        _arches?.Refresh();
        _pipes?.Refresh();
    }

    /// <summary>
    /// Needs no shelf, since the data belongs to the database.
    /// </summary>
    public void SaveData() => database.Save();

    protected override void Subscribe()
    {
        // The empty card goes in apart from the list, which keeps list positions equal to item
        // order.
        _arches = scope.Create<GarageShelf>(database.Data.Arches, creator.EmptyArch, creator.Arches);
        _pipes = scope.Create<GarageShelf>(database.Data.Pipes, creator.EmptyPipe, creator.Pipes);
        _arches.Initialize();
        _pipes.Initialize();
    }

    protected override void Unsubscribe()
    {
        _arches?.Dispose();
        _pipes?.Dispose();
    }
}
