namespace Ferrowind.Driver;

// The body shop, the garage and the parts found in levels, as the player uses them.
public sealed partial class GameDriver
{
    /// <summary>The arches and pipes that lie in the level.</summary>
    public List<DetailInLevel> DroppedParts => Get<CarDetailer>().DetailsInLevel;

    /// <summary>The indices of the parts that the vehicle shows; <see cref="Variants.None"/> for none.</summary>
    public (int Arch, int Pipe) FittedParts =>
        (Array.FindIndex(Get<Car>().Arches, arch => arch.ActiveSelf), Array.FindIndex(Get<Car>().Pipes, pipe => pipe.ActiveSelf));

    public bool IsPartOfferedOnTrial => this.FindWidget("CarPart/Take") is not null;

    public bool IsPartOfferedToKeep => this.FindWidget("CarPart/Gems") is not null;

    public void OpenBodyShop() => Visit(Destination.Shop, "BodyShop/Close");

    public void OpenGarage() => Visit(Destination.Garage, "Garage/Close");

    /// <summary>A widget of a card in a row such as "Garage/Arches", after dragging the row until the card is in view.</summary>
    public SceneObject OnCard(string row, int position, string widget)
    {
        var list = this.WaitForWidget($"{row}/Scroll");
        var card = this.WaitForWidget($"{row}/Cards").Transform.GetChild(position).SceneObject.RectTransform;
        var view = list.RectTransform.ScreenRect;

        for (var drags = 0; MathF.Abs(card.ScreenRect.Center.X - view.Center.X) > (view.Width - card.Rect.Width) / 2f; drags++)
        {
            if (drags > list.RequireComponent<ScrollView>().Content.ChildCount)
                throw new DriverException($"Card {position} of '{row}' cannot be scrolled into view.");

            var mirrored = 2f * view.Center.X - card.ScreenRect.Center.X;
            Mouse.Press(view.Center);
            Mouse.MoveTo(view.Center with { X = Math.Clamp(mirrored, view.Min.X, view.Max.X) }, frames: 4);
            Step(30);
            Mouse.Release();
            Step(20);
        }

        return card.RequireChild(widget).SceneObject;
    }

    /// <summary>Cuts until a part drops, and drives round until a blade touches it.</summary>
    public void FindPart()
    {
        Pilot.CutUntil(() => DroppedParts.Exists(part => !part.Locked));
        Pilot.DriveTo(DroppedParts[^1].Transform.Position.XZ, until: () => DroppedParts[^1].IsCollected);

        Mouse.Release();
        this.WaitForWidget("CarPart/Take");
        Run(0.4f);
    }

    private void Visit(Destination place, string closeButton)
    {
        Pilot.Enter(place);
        Pilot.WaitUntil(() => this.FindWidget(closeButton) is not null, withinSeconds: 2f, $"'{closeButton}' shows");
        Run(0.4f);
    }
}
