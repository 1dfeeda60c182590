using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Scenes;

/// <summary>
/// A node of the scene that carries components. A new object is detached: nothing on it runs, so it can be assembled at
/// leisure or kept as a template. It comes to life through <see cref="AddToScene"/> or under a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _hasRefusedNonFinite;

    /// <param name="name">The name by which paths find it.</param>
    /// <param name="transform">A new <see cref="RectTransform"/> for a widget; a plain transform when left out.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Engine = GameEngine.Current;
        InstanceId = Engine.Scenes.NextInstanceId();
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public GameEngine Engine { get; }

    /// <summary>Unique among the engine's objects and components, and never reused.</summary>
    public int InstanceId { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"'{Path}' is not a rectangle.");

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and active with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool InScene { get; private set; }

    /// <summary>Only a root's mark counts.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Makes a new empty object in the scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).AddToScene(parent);

    /// <summary>Puts a detached object under the parent, keeping its local pose, or into the scene as a root.</summary>
    public SceneObject AddToScene(Transform? parent = null)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            EnterAsRoot();
            RefreshActivity([this]);
        }

        return this;
    }

    /// <summary>Appends children, keeping their local poses, and returns this object.</summary>
    public SceneObject Adopt(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>A detached deep copy. See <see cref="Component"/> for what a component's copy carries.</summary>
    public SceneObject Copy() => new SceneObjectCopier().Copy(this);

    /// <summary>A deep copy in the scene, with this object's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Copy().AddToScene(parent);

    /// <summary>A deep copy in the scene at a world pose, which it has before it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy();
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return copy.AddToScene(parent);
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity([this]);
    }

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Engine.Scenes.DestroyLater(this);

    public override string ToString() => Path;

    /// <summary>
    /// Tells the log, once for each object, that it was kept from a pose or motion that is infinite or NaN. One such value
    /// spreads to everything it touches: the zones, the camera that follows, the solver's sweeps.
    /// </summary>
    internal void RefuseNonFinite(string what)
    {
        if (_hasRefusedNonFinite)
            return;

        _hasRefusedNonFinite = true;
        Engine.Logger.LogError("'{Path}' was given a non-finite {What} and keeps its last finite one.", Path, what);
    }

    /// <summary>Brings the trees' activity up to date. All flags are final before the first component hears of it.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        if (trees.IsEmpty)
            return;

        // One list serves as a stack of frames, because the callbacks may activate other objects.
        var changed = trees[0].Engine.Scenes.ActivityChanges;
        var first = changed.Count;
        foreach (var tree in trees)
            tree.CollectActivityChanges(changed);

        for (int i = first, end = changed.Count; i < end; i++)
        {
            var components = changed[i]._components;
            for (var c = 0; c < components.Count; c++)
                components[c].Refresh();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    internal void EnterAsRoot()
    {
        if (InScene || Transform.Parent is not null)
            throw new InvalidOperationException($"'{Path}' is not a detached root.");

        Engine.Scenes.AddRoot(this);
        SetInScene(true);
    }

    internal void OnParentChanged(bool wasRoot)
    {
        if (InScene && wasRoot)
            Engine.Scenes.RemoveRoot(this);

        if (Transform.Parent is { } parent)
            SetInScene(parent.SceneObject.InScene);
        else if (InScene)
            Engine.Scenes.AddRoot(this);

        RefreshActivity([this]);
    }

    internal void NotifyTransformWatchers()
    {
        foreach (var component in _components)
            component.NotifyTransformChanged();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        if (InScene && Transform.Parent is null)
            Engine.Scenes.RemoveRoot(this);
        SetInScene(false);
        RefreshActivity([this]);
        Dismantle();
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dismantle();
        while (Transform.ChildCount > 0)
            Transform.Children[^1].SceneObject.Dismantle();
        Transform.Detach();
    }

    private void SetInScene(bool inScene)
    {
        if (InScene == inScene)
            return;

        InScene = inScene;
        foreach (var child in Transform.Children)
            child.SceneObject.SetInScene(inScene);
    }

    private void CollectActivityChanges(List<SceneObject> changed)
    {
        var active = InScene && ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        changed.Add(this);
        Transform.SkipInterpolation();
        if (!active)
        {
            foreach (var component in _components)
                component.StopAllRoutines();
        }

        foreach (var child in Transform.Children)
            child.SceneObject.CollectActivityChanges(changed);
    }
}
