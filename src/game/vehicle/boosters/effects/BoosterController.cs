namespace Ferrowind.Game.Vehicle;

/// <summary>What one type of booster does to the game. Both calls ignore boosters of other types.</summary>
public interface BoosterController
{
    void ActivateBooster(Booster booster);

    void DeactivateBooster(Booster booster);
}

/// <summary>Listens from the scope's start, so that it hears the saved and the owned boosters come back.</summary>
public abstract class BoosterEffect(BoosterType type, BoostersController boosters) : BoosterController, IInitializable, IDisposable
{
    /// <summary>Whether the booster is owned or its timer runs.</summary>
    protected bool IsActive => boosters.CheckActiveBooster(type);

    protected bool IsOwned => boosters.CheckIAPActiveBooster(type);

    public virtual void Initialize()
    {
        boosters.ActivateBoosterEvent += ActivateBooster;
        boosters.DeactivateBoosterEvent += DeactivateBooster;
    }

    public void Dispose()
    {
        boosters.ActivateBoosterEvent -= ActivateBooster;
        boosters.DeactivateBoosterEvent -= DeactivateBooster;
        GC.SuppressFinalize(this);
    }

    public void ActivateBooster(Booster booster)
    {
        if (booster.CurrentType == type)
            SwitchOn();
    }

    public void DeactivateBooster(Booster booster)
    {
        if (booster.CurrentType == type)
            SwitchOff();
    }

    protected abstract void SwitchOn();

    protected abstract void SwitchOff();
}
