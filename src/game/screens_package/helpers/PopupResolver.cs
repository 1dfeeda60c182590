namespace Ferrowind.Game.ScreensPackage;

public interface PopupResolver
{
    /// <summary>The most important popup that wants to show, for the caller to show. The others that want to are postponed.</summary>
    Popup? Next();
}

public sealed class PopupResolverImpl(IEnumerable<Popup> popups) : PopupResolver
{
    private readonly List<Popup> _popups = [.. popups];

    public Popup? Next()
    {
        var willing = _popups.Where(popup => popup.ShouldShow()).OrderByDescending(popup => popup.Priority).ToList();
        foreach (var popup in willing.Skip(1))
            popup.Postpone();

        return willing.FirstOrDefault();
    }
}
