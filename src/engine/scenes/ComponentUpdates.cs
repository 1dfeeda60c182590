/*
 * Files a component under each callback interface it implements, so a run visits only those that
 * need it. Step, frame and late-frame runs first empty one shared queue of unstarted components,
 * so Start precedes a component's first such callback. Pause notices use a plain list and do not
 * wait for Start.
 */
namespace Ferrowind.Engine.Scenes;

/// <summary>Calls the enabled components that asked for it, in the order in which they were enabled.</summary>
internal sealed class ComponentUpdates
{
    private readonly Queue<Component> _unstarted = new();
    private readonly CallbackList<IStepUpdate> _step = new(static listener => listener.OnStep());
    private readonly CallbackList<IFrameUpdate> _frame = new(static listener => listener.OnFrame());
    private readonly CallbackList<ILateUpdate> _late = new(static listener => listener.OnLateFrame());
    private readonly List<IPauseListener> _pause = [];

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Enqueue(component);
        if (component is IPauseListener listener)
            _pause.Add(listener);
        _step.Add(component);
        _frame.Add(component);
        _late.Add(component);
    }

    public void Remove(Component component)
    {
        if (component is IPauseListener listener)
            _pause.Remove(listener);
        _step.Remove(component);
        _frame.Remove(component);
        _late.Remove(component);
    }

    public void RunStep() => Run(_step);

    public void RunFrame() => Run(_frame);

    public void RunLateFrame() => Run(_late);

    public void NotifyPause(bool paused)
    {
        // Iterates over a copy, so listeners may be added or removed meanwhile; one removed during
        // the pass is still called.
        foreach (var listener in _pause.ToArray())
            Guarded.Call(listener, each => each.OnApplicationPause(paused));
    }

    private void Run<T>(CallbackList<T> list) where T : class
    {
        // A component enabled during a Start joins this queue and starts in the same loop.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
        list.Run();
    }

    /// <summary>Removal leaves a hole until the next run, so that callbacks may enable and disable freely.</summary>
    private sealed class CallbackList<T>(Action<T> callback) where T : class
    {
        private readonly List<T?> _listeners = [];

        public void Add(Component component)
        {
            if (component is T listener)
                _listeners.Add(listener);
        }

        public void Remove(Component component)
        {
            // Needs an earlier Add, as index -1 throws. If A disables B in A, B, C, C keeps index
            // 2 and the running loop still reaches it.
            if (component is T listener)
                _listeners[_listeners.LastIndexOf(listener)] = null;
        }

        public void Run()
        {
            _listeners.RemoveAll(static listener => listener is null);
            // The count is fixed first, so a listener added by a callback waits for the next run,
            // which starts it beforehand.
            for (int i = 0, count = _listeners.Count; i < count; i++)
            {
                if (_listeners[i] is { } listener)
                    Guarded.Call(listener, callback);
            }
        }
    }
}
