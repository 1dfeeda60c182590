namespace Ferrowind.Game.ScreensPackage;

/// <summary>The button that offers a multiple of the level's reward for an ad.</summary>
public interface FinalGetXButtonView
{
    void SetMultiplier(int multiplier);
}

public sealed class FinalGetXButtonViewImpl : FinalGetXButtonView
{
    private readonly Text _label;
    private readonly string _wording;

    public FinalGetXButtonViewImpl(Button button)
    {
        _label = button.SceneObject.RequireComponentInChildren<Text>();
        _wording = _label.Value;
    }

    public void SetMultiplier(int multiplier) => _label.Value = $"{_wording} x{multiplier}";
}
