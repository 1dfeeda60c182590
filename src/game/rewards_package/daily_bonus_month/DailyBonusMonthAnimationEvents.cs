namespace Ferrowind.Game.RewardsPackage;

/// <summary>On the popup's chest: its animation event "SpawnProductModel" brings the prize out.</summary>
public sealed class DailyBonusMonthAnimationEvents : Component, IAnimationListener
{
    private DailyBonusMonthView? _view;

    public void InjectDependencies(DailyBonusMonthView view) => _view = view;

    public void SpawnProductModel() => _view?.InstantiatePrizeProductSceneObject();

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == nameof(SpawnProductModel))
            SpawnProductModel();
    }
}
