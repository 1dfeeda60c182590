namespace Ferrowind.Engine.Composition;

/// <summary>Called once when its scope starts: by priority, then in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame, in binding order.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every physics step, in binding order.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Makes the object of a <see cref="Binding{T}.MadeBy{TFactory}"/> binding.</summary>
public interface IFactory<out T>
{
    T Create();
}

/// <summary>Marks a component's property, or a method and so its parameters, to be filled by the component's scope.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Asks for the binding that has this id.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id => id;
}
