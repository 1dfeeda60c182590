namespace Ferrowind.Engine.Composition;

/// <summary>One entry of a scope.</summary>
public abstract class Binding
{
    private protected Binding(Type type) => (Type, Services) = (type, [type, .. type.GetInterfaces()]);

    internal Type Type { get; }

    internal Type[] Services { get; private protected set; }

    /// <summary>Null when the scope calls the constructor.</summary>
    internal Func<Scope, object>? Source { get; private protected set; }

    internal string? Id { get; private protected set; }

    internal Type? Consumer { get; private protected set; }

    internal bool IsShared { get; private protected set; } = true;

    internal int Priority { get; private protected set; }
}

/// <inheritdoc/>
public sealed class Binding<T>() : Binding(typeof(T)) where T : class
{
    /// <summary>Gets the object from a function instead of its constructor.</summary>
    public Binding<T> From(Func<Scope, T> source) => Configure(() => Source = source);

    /// <summary>Gets the object from a factory, whose own constructor is injected.</summary>
    public Binding<T> MadeBy<TFactory>() where TFactory : class, IFactory<T> => From(scope => scope.Create<TFactory>().Create());

    /// <summary>Found under <typeparamref name="T"/> alone, and so a member of no list.</summary>
    public Binding<T> Only() => Configure(() => Services = [Type]);

    public Binding<T> InterfacesOnly() => Configure(() => Services = Type.GetInterfaces());

    /// <summary>Found only by consumers that ask with <see cref="IdAttribute"/>.</summary>
    public Binding<T> WithId(string id) => Configure(() => Id = id);

    /// <summary>Found only by the constructor of <typeparamref name="TConsumer"/>.</summary>
    public Binding<T> GivenOnlyTo<TConsumer>() => Configure(() => Consumer = typeof(TConsumer));

    /// <summary>Every consumer gets the object from its source again.</summary>
    public Binding<T> Unscoped() => Configure(() => IsShared = false);

    /// <summary>Lower priorities are initialised first; the default is 0.</summary>
    public Binding<T> WithPriority(int priority) => Configure(() => Priority = priority);

    private Binding<T> Configure(Action change)
    {
        change();
        return this;
    }
}
