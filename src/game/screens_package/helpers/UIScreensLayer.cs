namespace Ferrowind.Game.ScreensPackage;

/// <summary>Refuses to start unless its object is on the screens' layer.</summary>
public sealed class UIScreensLayer : Component
{
    public string LayerName { get; init; } = Canvas.LayerName;

    private int Layer => LayerName == Canvas.LayerName
        ? Canvas.Layer
        : throw new InvalidOperationException(
            $"Layer {LayerName} must be assigned in Layer Manager. "
            + "Or change the name of the layer in this script and run the method SetLayer again");

    /// <summary>Puts the object and all its descendants on the layer, while a screen is being assembled.</summary>
    public void SetLayer()
    {
        foreach (var member in ChildObjectsFinder.FindDeepChildren(SceneObject))
            member.Layer = Layer;
    }

    protected override void OnStart()
    {
        if (SceneObject.Layer != Layer)
        {
            throw new InvalidOperationException(
                $"This object must be on the {LayerName} layer. Run the editor of the SetLayer method in this script");
        }
    }
}
