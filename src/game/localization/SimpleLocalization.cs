namespace Ferrowind.Game.Localization;

/// <summary>Knows the labels of the main canvas, and gives them the default font in a language that asks for it.</summary>
public sealed class SimpleLocalization : Component
{
    private const string DefaultFontSwitch = "Default";

    /// <summary>Depth first, hidden ones included.</summary>
    public List<Text> AllTextComponents => SceneObject.GetComponentsInChildren<Text>();

    protected override void OnStart()
    {
        if (OrbelinL10NFactory.Create().Fonts == DefaultFontSwitch)
            SetDefaultFont();
    }

    private void SetDefaultFont()
    {
        foreach (var label in AllTextComponents)
            label.Font = Font.Default;
    }
}
