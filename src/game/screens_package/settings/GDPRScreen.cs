/*
 * Gives typed access to the parts of the consent screen. The objects come from a reference holder,
 * and the screen's root object goes to BaseScreenImpl.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The package's stock consent screen. Whoever shows it wires its buttons.</summary>
public interface GDPRScreen : BaseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject PanelGDPRWindow { get; }

    SceneObject TextHead { get; }

    SceneObject TextRich { get; }

    Button ButtonPlay { get; }

    SceneObject ScreenPresetGDPR { get; }
}

public sealed class GDPRScreenImpl(GDPRScreenReferenceHolder holder) : BaseScreenImpl(holder.ScreenPresetGDPR), GDPRScreen
{
    public SceneObject DarkBackground => holder.DarkBackground;

    public SceneObject PanelGDPRWindow => holder.PanelGDPRWindow;

    public SceneObject TextHead => holder.TextHead;

    public SceneObject TextRich => holder.TextRich;

    /// <summary>
    /// The holder keeps a plain object, so the Button is looked up on it at each read.
    /// </summary>
    public Button ButtonPlay => holder.ButtonPlay.RequireComponent<Button>();

    public SceneObject ScreenPresetGDPR => holder.ScreenPresetGDPR;
}
