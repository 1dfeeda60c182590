namespace Ferrowind.Game.Core;

/// <summary>The objects of one kind. The free ones wait inactive under <see cref="Parent"/>, first in, first out.</summary>
public sealed class ObjectPool(InLevelObjectType kind, SceneObject template, Transform parent, int initialSize, int batchSize)
{
    private static readonly Vector3 WaitingPlace = new(0f, -1f, 0f);

    private readonly Queue<SceneObject> _available = new();
    private readonly HashSet<SceneObject> _active = [];

    public Transform Parent => parent;

    public int InitialSize => initialSize;

    public int AvailableCount => _available.Count;

    public int ActiveCount => _active.Count;

    public SceneObject Acquire()
    {
        if (!_available.TryDequeue(out var sceneObject))
        {
            Log.Debug($"No cubes available, creating a new {template.Name}.");
            sceneObject = CreateInactive();
        }

        sceneObject.SetActive(true);
        _active.Add(sceneObject);
        return sceneObject;
    }

    public void Accept(SceneObject sceneObject)
    {
        // An object queued twice would later be handed out to two users at once.
        if (_active.Remove(sceneObject))
            Shelve(sceneObject);
    }

    public void Reset()
    {
        foreach (var sceneObject in _active)
        {
            if (sceneObject.IsDestroyed)
                continue;

            if (kind.IsCollectable)
                sceneObject.RemovePhysics();

            sceneObject.SetActive(false);
            Shelve(sceneObject);
        }

        _active.Clear();
    }

    public Routine IncreaseSize(int delta)
    {
        for (var i = 0; i < delta; i++)
        {
            if (i % batchSize == 0)
                yield return Wait.Frame;

            _available.Enqueue(CreateInactive());
        }
    }

    public Routine DecreaseSize(int delta)
    {
        for (var i = 0; i < delta; i++)
            _available.Dequeue().Destroy();

        yield return Wait.Frame;
    }

    /// <summary>Forgets the free objects that something has destroyed, and returns how many there were.</summary>
    public int DropDestroyed()
    {
        var countBefore = _available.Count;
        for (var i = 0; i < countBefore; i++)
        {
            if (_available.Dequeue() is { IsDestroyed: false } intact)
                _available.Enqueue(intact);
        }

        return countBefore - _available.Count;
    }

    private SceneObject CreateInactive()
    {
        var sceneObject = template.Copy();
        sceneObject.SetActive(false);
        sceneObject.Transform.LocalPosition = WaitingPlace;
        return sceneObject.AddToScene(parent);
    }

    private void Shelve(SceneObject sceneObject)
    {
        if (kind.IsCollectable)
        {
            sceneObject.Transform.SetParent(parent);
        }
        else
        {
            // An idle piece must not keep the look of a past level alive.
            sceneObject.RequireComponent<MeshRenderer>().SharedMaterial = null;
            sceneObject.RequireComponent<MeshFilter>().Mesh = null;
        }

        _available.Enqueue(sceneObject);
    }
}
