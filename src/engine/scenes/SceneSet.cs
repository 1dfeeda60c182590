namespace Ferrowind.Engine.Scenes;

/// <summary>A scene as content: its name, and how to build its root objects, which wake in that order.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The scenes of the program by build index, and the objects of the one that is loaded.</summary>
public sealed class SceneSet
{
    private readonly GameEngine _engine;
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<object> _doomed = new();
    private int _lastInstanceId;
    private int? _pendingIndex;

    internal SceneSet(GameEngine engine, IReadOnlyList<SceneDefinition> definitions) =>
        (_engine, _definitions) = (engine, definitions);

    /// <summary>Raised with the scene's name once its objects have woken, before they start.</summary>
    public event Action<string>? Loaded;

    /// <summary>The build index of the loaded scene, or -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public bool IsLoadPending => _pendingIndex is not null;

    /// <summary>The objects without a parent, those that survived earlier scenes included.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal List<SceneObject> ActivityChanges { get; } = [];

    /// <summary>Replaces the scene at the end of this frame. No further step or routine runs before that.</summary>
    public void Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)_definitions.Count, nameof(buildIndex));
        _pendingIndex = buildIndex;
    }

    /// <summary>The first object, active or not, with that name or at the end of a path of names such as "Map/Island".</summary>
    public SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return Objects()
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names.Length == 1 ? candidate : candidate.Transform.Find(names[1])?.SceneObject)
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>A snapshot of the active objects that carry the tag.</summary>
    public List<SceneObject> FindWithTag(string tag) => [.. Objects().Where(each => each.ActiveInHierarchy && each.Tag == tag)];

    /// <summary>Every component of the type in the scene, on inactive objects too.</summary>
    public List<T> FindComponents<T>() where T : class => [.. _roots.SelectMany(root => root.GetComponentsInChildren<T>())];

    internal int NextInstanceId() => ++_lastInstanceId;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void DestroyLater(object objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.Dismantle();
                component.SceneObject.Remove(component);
            }
            else
            {
                ((SceneObject)doomed).DestroyNow();
            }
        }
    }

    internal void LoadPending()
    {
        if (_pendingIndex is not { } index)
            return;

        DestroyRoots(survivors: false);
        _engine.Preferences.FlushAndWait();
        (ActiveIndex, _pendingIndex) = (index, null);

        SceneObject[] roots = [.. _definitions[index].Build()];
        foreach (var root in roots)
            root.EnterAsRoot();
        SceneObject.RefreshActivity(roots);
        Loaded?.Invoke(_definitions[index].Name);
    }

    internal void DestroyRoots(bool survivors)
    {
        foreach (var root in _roots.Where(root => root.SurvivesSceneLoads == survivors).ToArray())
            root.DestroyNow();
        DestroyDoomed();
    }

    private IEnumerable<SceneObject> Objects()
    {
        var open = new Stack<SceneObject>(Enumerable.Reverse(_roots));
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                open.Push(next.Transform.GetChild(i).SceneObject);
        }
    }
}
