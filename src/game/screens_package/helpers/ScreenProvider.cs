/*
 * Looks up a screen's objects by name. The Try methods report a miss through their result, and the
 * Get methods for a single element build on them and throw instead. Lookups from the root go
 * through a cache, while those below a given parent search its direct children each time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.ScreensPackage;

/// <summary>A screen root that finds its elements by name and runs timers.</summary>
public interface ScreenProvider : Pending
{
    SceneObject ThisSceneObject { get; }

    /// <summary>Looks for a child by name or path. What has been found once is remembered.</summary>
    bool TryGetElement([NotNullWhen(true)] out SceneObject? element, string name);

    bool TryGetElementInChild([NotNullWhen(true)] out SceneObject? element, SceneObject parent, string name);

    Button GetButtonByName(string name);

    SceneObject GetElementInChild(SceneObject parent, string name);

    SceneObject GetElementByName(string name);

    ScreenStateReader[] GetScreenStateReaders();
}

public sealed class ScreenProviderImpl : PendingBehaviour, ScreenProvider
{
    private readonly Dictionary<string, SceneObject> _elements = [];

    public SceneObject ThisSceneObject => SceneObject;

    public bool TryGetElement([NotNullWhen(true)] out SceneObject? element, string name)
    {
        // A find is kept under the name or path as it was asked for, so renaming the object later
        // doesn't change the answer. A miss isn't stored, so an object that is added later can
        // still be found.
        if (!_elements.TryGetValue(name, out element) && Transform.Find(name) is { } found)
            _elements[name] = element = found.SceneObject;

        return element is not null;
    }

    /// <summary>
    /// Compares the exact names of direct children, so it takes no path, and the first of several
    /// namesakes wins.
    /// </summary>
    public bool TryGetElementInChild([NotNullWhen(true)] out SceneObject? element, SceneObject parent, string name) =>
        (element = ChildrenOf(parent).FirstOrDefault(child => child.Name == name)) is not null;

    /// <summary>
    /// An object that is missing and one that has no button fail with different messages.
    /// </summary>
    public Button GetButtonByName(string name) => GetElementByName(name).GetComponent<Button>()
        ?? throw RuntimeUtils.LogAndCrash($"Button component does not exist for object with name {name}");

    public SceneObject GetElementInChild(SceneObject parent, string name) =>
        TryGetElementInChild(out var element, parent, name) ? element : throw Missing(name);

    public SceneObject GetElementByName(string name) => TryGetElement(out var element, name) ? element : throw Missing(name);

    /// <summary>
    /// Covers direct children and skips those without a reader, since OfType drops the nulls.
    /// </summary>
    public ScreenStateReader[] GetScreenStateReaders() =>
        [.. ChildrenOf(SceneObject).Select(child => child.GetComponent<ScreenStateReader>()).OfType<ScreenStateReader>()];

    /// <summary>
    /// The root itself stays active.
    /// </summary>
    public void HideChildren()
    {
        foreach (var child in ChildrenOf(SceneObject))
            child.SetActive(false);
    }

    /// <summary>
    /// The array is made at the call, so the query runs over the children as they were then, even
    /// if the hierarchy changes meanwhile.
    /// </summary>
    private static IEnumerable<SceneObject> ChildrenOf(SceneObject parent) =>
        parent.Transform.Children.ToArray().Select(child => child.SceneObject);

    /// <summary>
    /// Typed as an exception so that callers can throw it as one branch of an expression.
    /// </summary>
    private static Exception Missing(string name) =>
        RuntimeUtils.LogAndCrash($" The object named {name} does not exist in the parent hierarchy");
}
