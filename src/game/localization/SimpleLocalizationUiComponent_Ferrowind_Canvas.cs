using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Localization;

/// <summary>Fills each empty label of the main canvas that is named after a text key with that text.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The name joins the component, the scene and the object that it serves.")]
public sealed class SimpleLocalizationUiComponent_Ferrowind_Canvas : Component
{
    public void Initialize()
    {
        var texts = OrbelinGameL10NFactory.Create().Entries;
        foreach (var label in SceneObject.RequireComponent<SimpleLocalization>().AllTextComponents)
        {
            if (label.Value.Length == 0 && texts.TryGetValue(label.SceneObject.Name, out var text))
                label.Value = text;
        }
    }
}
