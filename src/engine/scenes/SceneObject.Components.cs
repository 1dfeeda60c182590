using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Scenes;

// Look-ups take any class or interface, include inactive objects, and pass over components that await destruction.
public sealed partial class SceneObject
{
    /// <summary>The components in the order they were added. Enumerating it allocates nothing.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches the component; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the components and returns this object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    public List<T> GetComponents<T>() where T : class => Collect<T>([], descend: false);

    /// <summary>The first match on this object or, depth first, on its descendants.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>();
        return found;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>() where T : class => Collect<T>([], descend: true);

    /// <summary>The nearest match on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>Sets the layer of this object and all its descendants.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerOfTree(layer);
    }

    internal void Remove(Component component) => _components.Remove(component);

    private List<T> Collect<T>(List<T> matches, bool descend) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                matches.Add(match);
        }

        foreach (var child in descend ? Transform.Children : [])
            child.SceneObject.Collect(matches, descend);
        return matches;
    }
}
