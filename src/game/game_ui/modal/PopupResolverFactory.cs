namespace Ferrowind.Game.GameUi;

public interface PopupResolverFactory : IFactory<PopupResolver>;

/// <summary>The game has no popups that compete by priority, so its resolver has none to choose from.</summary>
public sealed class PopupResolverFactoryImpl : PopupResolverFactory
{
    public PopupResolver Create() => new PopupResolverImpl([]);
}
