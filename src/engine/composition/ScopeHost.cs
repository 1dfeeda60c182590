namespace Ferrowind.Engine.Composition;

/// <summary>A component beside a <see cref="ScopeHost"/> that makes the scope's bindings.</summary>
public abstract class Installer : Component
{
    public abstract void Install(Binder binder);
}

/// <summary>Runs a scope's lifecycle lists: it initialises at the component's start and is disposed with it.</summary>
public abstract class ScopeHost : Component, IFrameUpdate, IStepUpdate
{
    private protected Scope? Scope { get; set; }

    public void OnFrame() => Scope?.Tick();

    public void OnStep() => Scope?.FixedTick();

    protected override void OnStart() => Vitally(() => Scope?.Initialize());

    protected override void OnDestroy() => Scope?.Dispose();

    private protected Binder RunInstallers()
    {
        var binder = new Binder();
        foreach (var installer in SceneObject.GetComponents<Installer>())
            installer.Install(binder);
        return binder;
    }

    /// <summary>Half a scope cannot be played on, so a failure while it is set up ends the program.</summary>
    private protected static void Vitally(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Application.Crash(exception.GetBaseException().Message);
            throw;
        }
    }
}

/// <summary>
/// The scope of one scene, built when it wakes; it injects the scene's components. Put it on the scene's first root, so
/// that they are injected before they wake.
/// </summary>
public sealed class SceneScope : ScopeHost
{
    protected override void OnWake() => Vitally(() =>
    {
        SceneObject[] trees = [.. Engine.Scenes.Roots.Where(root => !root.SurvivesSceneLoads)];
        Engine.Scopes.Scene = Scope = new Scope(Engine.Scopes.Project ?? Engine.Scopes.Global, RunInstallers());
        Scope.ResolveMembers(trees);
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Engine.Scopes.Scene = null;
    }
}

/// <summary>The scope that lasts for the whole run, made from the template at <see cref="TemplatePath"/>.</summary>
public sealed class ProjectScope : ScopeHost
{
    public const string TemplatePath = "ProjectScope";

    /// <summary>Builds the scope a stage per frame, so that a splash stays alive meanwhile.</summary>
    public static Routine Create()
    {
        var scopes = GameEngine.Current.Scopes;
        if (scopes.Project is not null)
            throw new InvalidOperationException("The project scope exists already.");

        var root = Resources.Find<SceneObject>(TemplatePath)?.Copy() ?? new SceneObject(TemplatePath).With(new ProjectScope());
        var host = root.GetComponent<ProjectScope>() ?? throw new InvalidOperationException("The project template has no scope.");
        root.SurvivesSceneLoads = true;
        root.SetActive(false);
        root.AddToScene();
        yield return Wait.Frame;

        var binder = host.RunInstallers();
        scopes.Overrides?.Invoke(binder);
        yield return Wait.Frame;

        scopes.Project = host.Scope = new Scope(scopes.Global, binder);
        yield return Wait.Frame;

        host.Scope.ResolveMembers([root]);
        yield return Wait.Frame;

        root.SetActive(true);
    }
}
