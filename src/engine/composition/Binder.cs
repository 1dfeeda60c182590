namespace Ferrowind.Engine.Composition;

/// <summary>
/// Collects a scope's bindings in order. Unless told otherwise a binding is one instance per scope, found under its own
/// type and all its interfaces, which also makes it a member of the lifecycle lists that it implements.
/// </summary>
public sealed class Binder
{
    internal List<Binding> Bindings { get; } = [];

    /// <summary>The type of each binding so far, in binding order: what a check of an installer's layout reads.</summary>
    public IEnumerable<Type> BoundTypes => Bindings.Select(binding => binding.Type);

    /// <summary>A class that the scope constructs. Two that need each other break the circle with <see cref="Lazy{T}"/>.</summary>
    public Binding<T> Bind<T>() where T : class
    {
        var binding = new Binding<T>();
        Bindings.Add(binding);
        return binding;
    }

    /// <summary>An existing object, bound as the type <typeparamref name="T"/> that it is given as.</summary>
    public Binding<T> Instance<T>(T instance) where T : class => Bind<T>().From(_ => instance);

    /// <summary>A new component on a new scene object of that name.</summary>
    public Binding<T> NewComponent<T>(string objectName) where T : Component, new() =>
        Bind<T>().From(scope => scope.Inject(new SceneObject(objectName).With(new T())).AddToScene().GetComponent<T>()!);
}
