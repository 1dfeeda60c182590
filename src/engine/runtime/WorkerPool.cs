using System.Collections.Concurrent;

namespace Ferrowind.Engine.Runtime;

/// <summary>Work off the main thread and timers on unscaled time. Both report back at the start of a later frame.</summary>
public sealed class WorkerPool
{
    private const int RepeatableLatencyFrames = 3;

    private readonly GameEngine _engine;
    private readonly List<Job> _jobs = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly PriorityQueue<(Action Action, CancellationToken Cancellation), (int Frame, long Order)> _timers = new();
    private long _timersSet;

    internal WorkerPool(GameEngine engine) => _engine = engine;

    /// <summary>Runs the work on another thread. The task completes on the main thread.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        var running = Task.Factory.StartNew(() => RunAmbient(work), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        _jobs.Add(new Job(running, completion.Task, _engine.Clock.FrameCount, () => completion.SetFromTask(running)));
        return completion.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs the action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs the action on the main thread in the frame after the task has ended in any way.</summary>
    public void WhenEnded<TTask>(TTask task, Action<TTask> action) where TTask : Task =>
        task.ContinueWith(_ => Post(() => action(task)), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>Runs the action after that much unscaled time, and at least one frame, unless it is cancelled.</summary>
    public void After(float seconds, Action action, CancellationToken cancellation = default)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        _timers.Enqueue((action, cancellation), (_engine.Clock.FrameCount + frames, _timersSet++));
    }

    /// <summary>Blocks until a task of <see cref="Run{T}"/> has ended in any way, and completes it now.</summary>
    public void Finish(Task task)
    {
        if (_jobs.FindIndex(job => job.Result == task) is var index and >= 0)
            FinishAt(index);
    }

    public void FinishAll()
    {
        while (_jobs.Count > 0)
            FinishAt(0);
    }

    internal void Deliver()
    {
        var frame = _engine.Clock.FrameCount;
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_engine.Options.Repeatable ? frame >= _jobs[i].StartFrame + RepeatableLatencyFrames : _jobs[i].Work.IsCompleted)
                FinishAt(i--);
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guarded.Call(action);

        while (_timers.TryPeek(out var timer, out var due) && due.Frame <= frame)
        {
            _timers.Dequeue();
            if (!timer.Cancellation.IsCancellationRequested)
                Guarded.Call(timer.Action);
        }
    }

    private T RunAmbient<T>(Func<T> work)
    {
        _engine.MakeCurrent();
        return work();
    }

    private void FinishAt(int index)
    {
        var job = _jobs[index];
        _jobs.RemoveAt(index);
        Task.WaitAny(job.Work);
        job.Complete();
    }

    private readonly record struct Job(Task Work, Task Result, int StartFrame, Action Complete);
}
