/*
 * Checks that a screen's provider finds elements by path and caches them, and how far the searches
 * among children reach.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class ScreenProviderTests
{
    [Fact]
    public void Elements_are_found_by_path_and_remembered_while_a_search_among_children_goes_one_level_deep()
    {
        using var stage = new Stage();
        var panel = Ui.Panel("Panel", 600f, 600f).Adopt(Ui.CloseButton().Get(out Button close));
        var screen = Ui.Screen("Screen", out var preset, panel);
        var provider = screen.Add<ScreenProviderImpl>();

        Assert.Same(close, provider.GetButtonByName("Panel/Close"));
        Assert.Same(close.SceneObject, provider.GetElementInChild(panel, "Close"));
        // Close is a grandchild of the screen, below the panel, so the one-level search misses it.
        Assert.False(provider.TryGetElementInChild(out _, screen, "Close"));
        Assert.Same(preset, Assert.Single(provider.GetScreenStateReaders()).ThisSceneObject);
        // Breadth first, starting with the root: the preset comes before the deeper Close.
        Assert.Equal([screen, panel, preset, close.SceneObject], ChildObjectsFinder.FindDeepChildren(screen).Take(4));

        close.SceneObject.Named("Renamed");
        // The old path matches no name any more, so only a remembered result can answer.
        Assert.Same(close.SceneObject, provider.GetElementByName("Panel/Close"));
    }
}
