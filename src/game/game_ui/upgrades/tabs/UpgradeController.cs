namespace Ferrowind.Game.GameUi;

/// <summary>One tab of the upgrade popup.</summary>
public interface UpgradeController : IInitializable, IDisposable
{
    void Show();

    void Hide();
}

public sealed record TabSprites(Sprite Selected, Sprite Unselected);

/// <summary>What the tabs share: a page that comes and goes, and the lines that are for sale on it.</summary>
public abstract class UpgradeControllerImpl<THolder>(THolder holder, TabSprites sprites) : UpgradeController
    where THolder : UpgradePopupHolder
{
    private readonly Image _tabImage = holder.Button.SceneObject.RequireComponent<Image>();
    private UpgradeLine[] _lines = [];

    protected THolder Holder => holder;

    public virtual void Initialize()
    {
        _lines = CreateLines();
        foreach (var line in _lines)
            line.Initialize();

        Subscribe();
        UpdateState();
    }

    public void Dispose()
    {
        Unsubscribe();
        foreach (var line in _lines)
            line.Dispose();

        GC.SuppressFinalize(this);
    }

    public virtual void Show()
    {
        UpdateState();
        holder.PopUp.SetActive(true);
        _tabImage.Sprite = sprites.Selected;
        holder.Button.Transform.SetAsLastSibling();
    }

    public void Hide()
    {
        holder.PopUp.SetActive(false);
        _tabImage.Sprite = sprites.Unselected;
    }

    /// <summary>Shows every line as it stands, its bar included.</summary>
    public void UpdateState()
    {
        CheckButtons();
        foreach (var line in _lines)
            line.ShowLevel();
    }

    /// <summary>Brings the lines' texts and buttons up to date, and lets their bars run on.</summary>
    protected void CheckButtons()
    {
        foreach (var line in _lines)
            line.ShowOffer();
    }

    protected abstract UpgradeLine[] CreateLines();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
