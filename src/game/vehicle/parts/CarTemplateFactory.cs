/*
 * Instantiates the car template under the character's transform and returns the Car component that
 * it must carry.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class CarTemplateFactory(
    Scope scope,
    ShovelSettings settings,
    [Id(InjectionIds.CharacterTransformParent)] Transform character)
    : IFactory<Car>
{
    public Car Create() => scope.Instantiate(settings.CarTemplate, character).RequireComponent<Car>();
}
