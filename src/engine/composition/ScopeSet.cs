namespace Ferrowind.Engine.Composition;

/// <summary>The engine's scopes, each the parent of the next: global, project, scene.</summary>
public sealed class ScopeSet : IDisposable
{
    private readonly Binder _globalBindings = new();
    private Scope? _global;

    internal ScopeSet(Action<Binder>? overrides) => Overrides = overrides;

    /// <summary>What the host provides before any scene runs. It has no lifecycle lists.</summary>
    public Scope Global => _global ??= new Scope(null, _globalBindings);

    /// <summary>Null until <see cref="ProjectScope.Create"/> has installed it.</summary>
    public Scope? Project { get; internal set; }

    /// <summary>Null while the loaded scene has no scope.</summary>
    public Scope? Scene { get; internal set; }

    internal Action<Binder>? Overrides { get; }

    /// <summary>Adds to the global scope, which must not have been used yet.</summary>
    public void InstallGlobal(Action<Binder> install)
    {
        if (_global is not null)
            throw new InvalidOperationException("The global scope has already been built.");

        install(_globalBindings);
    }

    public void Dispose() => _global?.Dispose();
}
