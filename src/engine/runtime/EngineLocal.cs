namespace Ferrowind.Engine.Runtime;

/// <summary>Class-level state that starts afresh with each engine. Keep it in a static read-only field; main thread only.</summary>
public sealed class EngineLocal<T>(Func<T> create)
{
    public T Value
    {
        get => GameEngine.Current.Local(this, create);
        set => GameEngine.Current.SetLocal(this, value);
    }
}
