/*
 * Tests the queue that lets one modal screen open at a time and holds a single lock around the
 * whole series. Three small dialogs and the two lock events write to one shared list, and each
 * case compares that list with the expected story. xUnit builds a new instance per case, so the
 * list starts empty.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class ScreensOrchestratorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _story = [];
    private readonly Dictionary<char, Dialog> _dialogs;

    public ScreensOrchestratorTests()
    {
        _dialogs = "ABC".ToDictionary(name => name, name => new Dialog(name, _story));
        // The bindings must be installed before the first Resolve below, which builds the
        // orchestrator from them.
        _stage.Engine.Scopes.InstallGlobal(binder =>
        {
            foreach (var dialog in _dialogs.Values)
                binder.Instance(dialog);
            binder.Bind<ScreensOrchestrator>();
            binder.Bind<ScreensProxy>();
        });

        var scope = _stage.Engine.Scopes.Global;
        scope.Resolve<ScreensOrchestrator>().Initialize();
        scope.Resolve<ScreensProxy>().OnScreenShowEvent += () => _story.Add("lock");
        scope.Resolve<ScreensProxy>().OnAllScreenHidden += () => _story.Add("unlock");
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A step is a dialog's letter after ? for a request, ~ for taking the request back, + for showing directly or - for
    /// closing.
    /// </summary>
    [Theory]
    [InlineData("?A -A", "A lock unlock")]
    [InlineData("?A ?C ?B ?C -A", "A lock C")]
    [InlineData("?A ?C ?B ?C -A -C -B", "A lock C B unlock")]
    [InlineData("?A ?A -A -A", "A lock A unlock")]
    [InlineData("?A +B ?C -A", "A lock B")]
    [InlineData("?A +B ?C -A -B -C", "A lock B C unlock")]
    [InlineData("?A ?B ?C ~B -A -C", "A lock C unlock")]
    [InlineData("?A ?B ~B ~A -A", "A lock unlock")]
    [InlineData("?A ?B ~B ?B -A", "A lock B")]
    public void Screens_open_one_at_a_time_under_one_lock(string steps, string story)
    {
        // In "?A ?C ?B ?C -A -C -B" A opens and locks, C and B wait, and the second ?C adds
        // nothing. Closing A opens C, then B, and "unlock" comes only after the last one.
        foreach (var step in steps.Split(' '))
        {
            var dialog = _dialogs[step[1]];
            Action act = step[0] switch { '?' => dialog.Request, '~' => dialog.Withdraw, '+' => dialog.Show, _ => dialog.Close };
            act();
        }

        Assert.Equal(story, string.Join(' ', _story));
    }

    private sealed class Dialog(char name, List<string> story) : ModalScreen
    {
        /// <summary>
        /// Delegates made from the same object and method are equal, so the Show passed to Withdraw
        /// can be matched with the one requested here.
        /// </summary>
        public void Request() => RequestShow(Show);

        public void Withdraw() => WithdrawShow(Show);

        public void Close() => ReportHidden();

        public void Show()
        {
            // The letter is written before the report, which is why a story reads "A lock" and not
            // "lock A".
            story.Add(name.ToString());
            ReportShown();
        }
    }
}
