/*
 * Checks the lifecycle and the binding rules of the scopes. The first test runs a project scope
 * and a scene scope together and compares the calls that their members write into one shared list.
 * The second resolves several bindings of the same type and checks who receives which. Installing
 * turns a lambda into an installer component, so each test can state its bindings in place.
 */
namespace Ferrowind.Engine.Tests.Composition;

public sealed class ScopeTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachScopeRunsItsOwnMembersByPriorityAndBindingOrder()
    {
        var project = new SceneObject("Project").With(new ProjectScope(), Installing(binder => binder.Instance(new Member("p", _calls))));
        _stage.Engine.Resources.Add(ProjectScope.TemplatePath, () => project);
        // This Installs has no steps and serves merely as a component to run the routine on.
        SceneObject.Create("Host").Add<Installs>().StartRoutine(ProjectScope.Create());
        _stage.RunUntil(() => _calls.Count > 0);
        // Drops what the project's member reported while starting, so the list below holds just
        // what happens from the scene's arrival on.
        _calls.Clear();

        var scene = new SceneObject("Scene").With(new SceneScope(), Installing(binder =>
        {
            binder.Instance(new Member("a", _calls));
            binder.Instance(new Member("outside", _calls)).Only();
            binder.Instance(new Member("b", _calls)).WithPriority(-1);
        }));
        // The destruction takes effect after the step's ticks, which is why each scene member
        // still ticks once before it is disposed.
        scene.AddToScene().Destroy();
        _stage.Step();

        // The priority of -1 puts b ahead of a at initialising, while ticks follow the binding
        // order with the project first. The member bound with Only is not called at all, and p
        // outlives the scene.
        Assert.Equal("init:b init:a tick:p tick:a tick:b dispose:b dispose:a", string.Join(' ', _calls));
    }

    [Fact]
    public void BindingKindsDecideWhoFindsWhat()
    {
        var consumer = SceneObject.Create("Consumer").Add<Consumer>();
        var made = 0;
        new SceneObject("Scene").With(new SceneScope(), Installing(binder =>
        {
            binder.Instance(new Member("plain", _calls)).Only();
            binder.Instance(new Member("keyed", _calls)).Only().WithId("Key");
            // Both this and the plain member would fit Favoured; the binding made for it wins, and
            // Consumer does not see it.
            binder.Instance(new Member("private", _calls)).GivenOnlyTo<Favoured>().Only();
            binder.Bind<Favoured>();
            binder.Bind<Version>().From(_ => new Version(++made, 0)).Only().Unscoped();
        })).AddToScene();
        var scope = _stage.Engine.Scopes.Scene!;

        Assert.Equal(("plain", "keyed"), (consumer.Plain?.Name, consumer.Keyed?.Name));
        Assert.Equal("private", scope.Resolve<Favoured>().Member.Name);
        // Unscoped runs the factory on each request, giving 1.0 and then 2.0; a shared instance
        // would compare equal.
        Assert.NotEqual(scope.Resolve<Version>(), scope.Resolve<Version>());
    }

    private static Installs Installing(Action<Binder> install) => new() { Steps = new Steps(install) };

    private sealed record Steps(Action<Binder> Install);

    private sealed record Favoured(Member Member);

    private sealed class Installs : Installer
    {
        public Steps? Steps { get; init; }

        public override void Install(Binder binder) => Steps?.Install(binder);
    }

    /// <summary>
    /// Created before the scope exists, so both properties are null until the scene scope injects
    /// them.
    /// </summary>
    private sealed class Consumer : Component
    {
        [Inject]
        public Member? Plain { get; private set; }

        [Inject]
        [Id("Key")]
        public Member? Keyed { get; private set; }
    }

    private sealed class Member(string name, List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public string Name => name;

        public void Initialize() => calls.Add($"init:{name}");

        public void Tick() => calls.Add($"tick:{name}");

        public void Dispose() => calls.Add($"dispose:{name}");
    }
}
