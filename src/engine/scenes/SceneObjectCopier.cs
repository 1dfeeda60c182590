using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ferrowind.Engine.Scenes;

/// <summary>Marks a plain class that belongs to the component holding it, and is copied with it instead of shared.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a settable property that is live state or a view of another property, which a copy does not carry.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Makes one deep copy: first the tree and its empty components, then their properties.</summary>
internal sealed class SceneObjectCopier
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> CopiedProperties = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyTree(original);
        foreach (var component in _components)
            CopyProperties(component, _copies[component]);
        return copy;
    }

    private static PropertyInfo[] FindCopiedProperties(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property =>
            property is { CanRead: true, SetMethod.IsPublic: true }
            && property.GetIndexParameters().Length == 0
            && !property.PropertyType.IsAssignableTo(typeof(Delegate))
            && !property.IsDefined(typeof(NotCopiedAttribute))
            && !property.IsDefined(typeof(InjectAttribute))),
    ];

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPose()) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            if (component.IsDoomed)
                continue;

            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            _components.Add(component);
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private object CopyProperties(object original, object copy)
    {
        foreach (var property in CopiedProperties.GetOrAdd(original.GetType(), FindCopiedProperties))
            property.SetValue(copy, CopyValue(property.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        IList list => CopyList(list),
        _ when value.GetType().IsDefined(typeof(CopiedAttribute), inherit: true) =>
            CopyProperties(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    private IList CopyList(IList list)
    {
        var type = list.GetType();

        // A read-only list made by a collection expression cannot be constructed; an array fits the same property.
        var copy = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? (IList)Activator.CreateInstance(type, list)!
            : Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], list.Count);
        for (var i = 0; i < list.Count; i++)
            copy[i] = CopyValue(list[i]);
        return copy;
    }
}
