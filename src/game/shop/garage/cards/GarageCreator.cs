/*
 * Builds the cards of both garage tabs in one pass: an empty card, then one for each item of the
 * category. A part's card joins a copy of the interface template to a copy of the part's mesh,
 * posed from the settings. Initialize must run before the cards are read, as the empty cards are
 * null and the lists are empty until then.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Makes the garage's cards when the scene starts.</summary>
public interface GarageCreator
{
    GarageItemController EmptyArch { get; }

    /// <summary>In item order.</summary>
    List<GarageItemController> Arches { get; }

    GarageItemController EmptyPipe { get; }

    List<GarageItemController> Pipes { get; }
}

public sealed class GarageCreatorImpl(
    GarageScreenReferenceHolder screen,
    GarageDatabase database,
    CarPartSettings parts,
    GarageSettings settings,
    ILocalizedGame texts) : GarageCreator, IDelayedInitializable
{
    public GarageItemController EmptyArch { get; private set; } = null!;

    public List<GarageItemController> Arches { get; } = [];

    public GarageItemController EmptyPipe { get; private set; } = null!;

    public List<GarageItemController> Pipes { get; } = [];

    public void Initialize()
    {
        // Made before the part cards, so that it comes first in the tab's row.
        EmptyArch = CreateEmptyCard(screen.Arch);
        Arches.AddRange(database.Data.Arches.Items.Select(item => CreateCard(screen.Arch, item, parts.ArchTemplate, settings.Arches)));
        EmptyPipe = CreateEmptyCard(screen.Pipe);
        Pipes.AddRange(database.Data.Pipes.Items.Select(item => CreateCard(screen.Pipe, item, parts.PipeTemplate, settings.Pipes)));
    }

    /// <summary>
    /// Without an item the card counts as owned, and without a model its Show3DItem and Hide3DItem
    /// do nothing.
    /// </summary>
    private GarageItemControllerImpl CreateEmptyCard(GarageCategoryHolder tab) =>
        new(CreateHolder(screen.EmptyItemTemplate, tab, item: null), model: null);

    /// <summary>
    /// The item's index picks the template's child, the position and the angles, so all three must
    /// follow item order and cover each item: item 2 takes child 2, Positions[2] and Angles[2].
    /// </summary>
    private GarageItemControllerImpl CreateCard(
        GarageCategoryHolder tab, GarageItemData item, SceneObject template, ItemsSettings placement)
    {
        var holder = CreateHolder(screen.ItemTemplate, tab, item);
        var model = template.Transform.RequireChild(item.Index).SceneObject.Copy();
        var renderer = model.RequireComponent<MeshRenderer>();
        renderer.CastsShadows = renderer.ReceivesShadows = false;

        // Stays hidden until Show3DItem, so that the models of the tab behind do not show.
        model.SetActive(false);
        model.Layer = Canvas.Layer;
        model.Transform.LocalScale = new Vector3(placement.Scale);
        model.Transform.LocalPosition = placement.Positions[item.Index];
        model.Transform.LocalEulerAngles = placement.Angles[item.Index];
        return new GarageItemControllerImpl(holder, model.AddToScene(holder.ItemHolder));
    }

    /// <summary>
    /// The holder keeps the item, which is null for the empty card; both kinds of template need a
    /// select button with a text inside.
    /// </summary>
    private GarageItemHolder CreateHolder(SceneObject template, GarageCategoryHolder tab, GarageItemData? item)
    {
        var holder = new GarageItemHolder(template.Instantiate(tab.Content).Transform, screen, item);
        holder.SelectButton.SceneObject.RequireComponentInChildren<Text>().Value = texts.Select;
        return holder;
    }
}
