/*
 * Each binding becomes an Autofac registration when the scope is constructed, and a scope with a
 * parent nests in the parent's container. Every binding is also registered under itself as key, so
 * the scope can fetch that exact entry where Autofac would pick the last one bound to a type.
 * ResolveMembers has to run before Initialize, Tick and FixedTick, whose lists are empty until
 * then. Dispose empties the tick lists again and closes the container.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Ferrowind.Engine.Composition;

/// <summary>A set of bindings with its own lifecycle lists. It finds its parent's bindings too, and can itself be injected.</summary>
public sealed class Scope : IDisposable
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> InjectedMembers = new();

    private readonly List<Binding> _bindings;
    private readonly ILifetimeScope _container;
    private readonly Queue<Action> _whenResolved = new();
    private readonly HashSet<Binding> _beingMade = [];
    private readonly HashSet<Component> _injected = [];
    private IInitializable[] _initializables = [];
    private ITickable[] _tickables = [];
    private IFixedTickable[] _fixedTickables = [];
    private IDisposable[] _disposables = [];

    public Scope(Scope? parent, Binder binder)
    {
        // Must be set before the container is built, because Register runs inside
        // BeginLifetimeScope and already reads it.
        _bindings = binder.Bindings;
        if (parent is not null)
        {
            _container = parent._container.BeginLifetimeScope(Register);
            return;
        }

        var builder = new ContainerBuilder();
        // Child scopes inherit this registration, and each Members still receives the Scope in
        // which its consumer is made.
        builder.RegisterGeneric(typeof(Members<>));
        Register(builder);
        _container = builder.Build();
    }

    public T Resolve<T>() where T : notnull => _container.Resolve<T>();

    public T Resolve<T>(string id) where T : notnull => _container.ResolveKeyed<T>(id);

    /// <summary>Constructs an object that joins no list. The arguments fill its first parameters, the scope the rest.</summary>
    public T Create<T>(params object?[] arguments) where T : class
    {
        // Needs exactly one public constructor, or Single throws. With two arguments and four
        // parameters, the scope supplies the third and fourth.
        var constructor = typeof(T).GetConstructors().Single();
        object?[] all = [.. arguments, .. constructor.GetParameters().Skip(arguments.Length).Select(ValueFor)];
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, all, null);
    }

    /// <summary>Copies the template, injects the copy's components and then puts it into the scene.</summary>
    public SceneObject Instantiate(SceneObject template, Transform? parent = null) => Inject(template.Copy()).AddToScene(parent);

    /// <summary>Injects every component of the tree.</summary>
    public SceneObject Inject(SceneObject tree)
    {
        foreach (var component in tree.GetComponentsInChildren<Component>())
            Inject(component);
        return tree;
    }

    /// <summary>Fills the component's <see cref="InjectAttribute"/> members, once.</summary>
    public T Inject<T>(T component) where T : Component
    {
        var members = InjectedMembers.GetOrAdd(component.GetType(), FindInjectedMembers);
        // Marked before it is filled, so a dependency that leads back to this component returns
        // here instead of recursing.
        if (members.Length == 0 || !_injected.Add(component))
            return component;

        foreach (var member in members)
        {
            if (member is PropertyInfo property)
                property.SetValue(component, ValueFor(property.PropertyType, property.GetCustomAttribute<IdAttribute>()?.Id));
            else if (member is MethodInfo method)
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. method.GetParameters().Select(ValueFor)], null);
        }

        return component;
    }

    /// <summary>Runs the dispose list, last bound first.</summary>
    public void Dispose()
    {
        foreach (var disposable in Enumerable.Reverse(_disposables))
            Guarded.Call(disposable.Dispose);
        (_tickables, _fixedTickables, _disposables) = ([], [], []);
        // The container owns none of the bound objects, so one whose Services lack IDisposable is
        // not disposed here.
        _container.Dispose();
    }

    /// <summary>Creates every member of the lifecycle lists and injects the scope's scene objects.</summary>
    internal void ResolveMembers(IEnumerable<SceneObject> trees)
    {
        // OrderBy is stable, so equal priorities keep binding order: bindings with priorities 5,
        // 0, 0 start as second, third, first.
        _initializables = ResolveEach<IInitializable>(_bindings.OrderBy(binding => binding.Priority));
        _tickables = ResolveAll<ITickable>();
        _fixedTickables = ResolveAll<IFixedTickable>();
        _disposables = ResolveAll<IDisposable>();
        foreach (var tree in trees)
            Inject(tree);
        // Filling a Members list can construct objects that queue further actions, so this drains
        // until nothing is left.
        while (_whenResolved.TryDequeue(out var action))
            action();
    }

    internal void Initialize()
    {
        foreach (var member in _initializables)
            member.Initialize();
    }

    internal void Tick()
    {
        foreach (var member in _tickables)
            Guarded.Call(member, static each => each.Tick());
    }

    internal void FixedTick()
    {
        foreach (var member in _fixedTickables)
            Guarded.Call(member, static each => each.FixedTick());
    }

    internal void WhenResolved(Action action) => _whenResolved.Enqueue(action);

    // The container's own collections would include the parent's bindings, and those would then tick twice.
    internal T[] ResolveAll<T>() => ResolveEach<T>(_bindings);

    /// <summary>
    /// Goes from the base class down, taking what each type itself declares, so a base's private
    /// members are found too. False sorts before true, which puts a type's properties ahead of its
    /// methods.
    /// </summary>
    private static MemberInfo[] FindInjectedMembers(Type type) =>
    [
        .. type.BaseType is { } parent ? FindInjectedMembers(parent) : [],
        .. type.GetMembers(AnyInstanceMember | BindingFlags.DeclaredOnly)
            .Where(member => member.IsDefined(typeof(InjectAttribute)))
            .OrderBy(member => member is MethodInfo),
    ];

    /// <summary>
    /// Looks only at Services, so bindings with an id or a single consumer join the lists as well.
    /// An unshared one is resolved separately for each list.
    /// </summary>
    private T[] ResolveEach<T>(IEnumerable<Binding> bindings) =>
        [.. bindings.Where(binding => binding.Services.Contains(typeof(T))).Select(Resolve).Cast<T>()];

    private object Resolve(Binding binding) => _container.ResolveKeyed(binding, binding.Type);

    private object ValueFor(ParameterInfo parameter) => PrivateBindingFor(parameter) is { } binding
        ? Resolve(binding)
        : ValueFor(parameter.ParameterType, parameter.GetCustomAttribute<IdAttribute>()?.Id);

    private object ValueFor(Type type, string? id) => id is null ? _container.Resolve(type) : _container.ResolveKeyed(id, type);

    /// <summary>
    /// The first match in binding order wins, among this scope's own bindings. The consumer must be
    /// the very type that declares the constructor or method.
    /// </summary>
    private Binding? PrivateBindingFor(ParameterInfo parameter) => _bindings.Find(binding =>
        binding.Consumer == parameter.Member.DeclaringType && binding.Services.Contains(parameter.ParameterType));

    private void Register(ContainerBuilder builder)
    {
        // Without ExternallyOwned, disposing the container would call Dispose on this scope again.
        builder.RegisterInstance(this).ExternallyOwned();
        // Autofac fills ordinary constructor parameters itself; this steps in for those with an id
        // or a private binding, which a lookup by type would miss.
        var special = new ResolvedParameter(
            (parameter, _) => parameter.IsDefined(typeof(IdAttribute)) || PrivateBindingFor(parameter) is not null,
            (parameter, _) => ValueFor(parameter));

        foreach (var binding in _bindings)
        {
            if (binding.Source is null)
            {
                Expose(binding, builder.RegisterType(binding.Type).WithParameter(special));
            }
            else
            {
                // Built apart from the builder, so it has to be added by hand, after Expose has
                // set its services and sharing.
                var registration = RegistrationBuilder.ForDelegate(binding.Type, (_, _) => Make(binding));
                Expose(binding, registration);
                builder.RegisterComponent(registration.CreateRegistration());
            }
        }
    }

    /// <summary>
    /// A binding with an id goes under id and type together, so a plain request for the type misses
    /// it. One with a consumer gets no service and is reached only through its own key.
    /// </summary>
    private static void Expose<TData>(Binding binding, IRegistrationBuilder<object, TData, SingleRegistrationStyle> registration)
    {
        registration.ExternallyOwned().Keyed(binding, binding.Type);
        if (binding.IsShared)
            registration.SingleInstance();

        foreach (var type in binding.Consumer is null ? binding.Services : [])
            registration.As(binding.Id is null ? new TypedService(type) : new KeyedService(binding.Id, type));
    }

    // A source resolves on its own, out of sight of the container's check for circles.
    private object Make(Binding binding)
    {
        // If A's source resolves B and B's source resolves A, the second call for A finds it still
        // in the set and stops here.
        if (!_beingMade.Add(binding))
            throw new InvalidOperationException($"{binding.Type.Name} depends on itself.");

        var made = binding.Source!(this);
        _beingMade.Remove(binding);
        return made;
    }
}
