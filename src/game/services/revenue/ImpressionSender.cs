namespace Ferrowind.Game.Services;

/// <summary>Passes every paid impression on to one service. The senders hear of it in their binding order.</summary>
public abstract class ImpressionSender(AdImpressions adImpressions) : IInitializable, IDisposable
{
    public virtual void Initialize() => adImpressions.OnImpressionDataReadyEvent += Send;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        adImpressions.OnImpressionDataReadyEvent -= Send;
    }

    protected abstract void Send(AdImpressionData impression);
}
