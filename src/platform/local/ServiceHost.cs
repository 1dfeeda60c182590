namespace Ferrowind.Platform.Local;

/// <summary>
/// What the local back-ends share: they answer on the main thread, in a later frame and on unscaled time, and they fail when
/// told to. It outlives every scene.
/// </summary>
internal sealed class ServiceHost : Component
{
    public event Action? OnQuit;

    public Outages Outages { get; set; }

    public static ServiceHost Create()
    {
        var holder = SceneObject.Create("LocalPlatform");
        holder.SurvivesSceneLoads = true;
        return holder.Add<ServiceHost>();
    }

    /// <summary>Puts a copy of the view's template on screen, to stay there across scene loads.</summary>
    public static T CreateView<T>(string resourcePath) where T : class
    {
        var view = Resources.Load<SceneObject>(resourcePath).Instantiate();
        view.SurvivesSceneLoads = true;
        return view.GetComponent<T>() ?? throw new InvalidOperationException($"'{resourcePath}' is no {typeof(T).Name}.");
    }

    public bool IsDown(Outages service) => (Outages & service) != 0;

    public void Later(Action reply, float seconds = 0f) => StartRoutine(Reply(reply, seconds));

    /// <summary>A task that ends in the next frame: with the answer, or faulted while the service is down.</summary>
    public Task<T> Answer<T>(Outages service, Func<T> answer)
    {
        var source = new TaskCompletionSource<T>();
        Later(() =>
        {
            if (IsDown(service))
                source.SetException(new IOException($"{service} is unavailable."));
            else
                source.SetResult(answer());
        });
        return source.Task;
    }

    public Task Answer(Outages service = Outages.None) => Answer(service, () => true);

    protected override void OnDestroy() => OnQuit?.Invoke();

    private static Routine Reply(Action reply, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        reply();
    }
}
