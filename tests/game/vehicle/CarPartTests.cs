/*
 * Checks how wheels, bodies, arches and pipes are swapped on the car, and that the saved index and
 * the visible part agree once a change is over. Tests act through CarUpgrader or CarDetailer, and
 * Shown turns a list of parts into the index of the visible one.
 */
namespace Ferrowind.Game.Tests.Vehicle;

public sealed class CarPartTests : IDisposable
{
    private readonly GameDriver _game = new();

    private Car Car => _game.Get<Car>();

    private CarUpgrader Upgrader => _game.Get<CarUpgrader>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NewWheelsAreStoredAtOnce_ShownInTheMiddleOfTheEffect_AndEndWithTheLastSet()
    {
        _game.Boot(save => save.WheelsIndex = 11);

        Upgrader.UpgradeWheels();
        // The save already holds 12 while the car still shows 11; the models change later, during
        // the effect.
        Assert.Equal((12, 11), (_game.Properties.WheelsIndex, Shown(Car.Wheels.Select(set => set.SceneObject))));

        // Called while the first change is still running and with the last set stored, so the
        // index must stay at 12.
        Upgrader.UpgradeWheels();
        _game.Run(0.5f);
        Assert.Equal((12, 12), (_game.Properties.WheelsIndex, Shown(Car.Wheels.Select(set => set.SceneObject))));
        Assert.Equal(16f, _game.Get<CarProxy>().WheelsSpeed);
    }

    [Fact]
    public void TheWheelsOfBothSidesRollForward()
    {
        _game.Boot();
        var wheels = _game.Get<CarProxy>().WheelsRotator;

        foreach (var rotator in Upgrader.WheelsRotators)
            rotator.Rotate(90f);

        // A quarter turn forward brings a wheel's up direction to +Z. A side that rolled backwards
        // would give -1.
        Assert.All(wheels, wheel => Assert.Equal(1f, wheel.Up.Z, 0.001f));
    }

    [Fact]
    public void AnotherBodyCarriesTheSameLoad()
    {
        _game.Boot();
        var cube = SceneObject.Create("Load", _game.Get<CarProxy>().Trunk);

        Upgrader.ChangeBody(7, 0);
        _game.Properties.BodyIndex = 7;
        _game.Run(0.5f);

        Assert.Equal(7, Shown(Car.Bodies.Select(body => body.SceneObject)));
        Assert.Same(_game.Get<CarProxy>().Trunk, cube.Transform.Parent);
        Assert.True(cube.ActiveInHierarchy);
    }

    [Fact]
    public void APairOfPartsIsGrantedAndStaysFitted_AndAFullSetIsLeftAlone()
    {
        _game.Boot();
        Assert.DoesNotContain(Car.Arches.Concat(Car.Pipes), part => part.ActiveSelf);
        var garage = _game.Get<GarageDatabase>().Data;
        // With every arch owned there is nothing to grant, so none is fitted. Of the pipes only
        // index 1 is still missing, so that one must be given.
        garage.Arches.Items.ForEach(arch => arch.IsAvailable = true);
        garage.Pipes.Items.Clear();
        garage.Pipes.Items.AddRange([new() { Index = 0, IsAvailable = true }, new() { Index = 1 }]);

        _game.Get<CarDetailer>().GetPairParts();
        Assert.Equal(1, Shown(Car.Pipes));

        _game.Get<CarDetailer>().ShowCurrentParts();
        Assert.Equal(1, Shown(Car.Pipes));
        Assert.DoesNotContain(Car.Arches, arch => arch.ActiveSelf);
    }

    /// <summary>
    /// Fails when no part or more than one is active, so each use also checks that the old part was
    /// hidden.
    /// </summary>
    private static int Shown(IEnumerable<SceneObject> parts) => Assert.Single(parts.Index(), part => part.Item.ActiveSelf).Index;
}
