namespace Ferrowind.Game.GameUi;

/// <summary>The HUD as a screen. It stands from the scene's first frame to its last.</summary>
public interface CustomGameScreen : BaseScreen;

public sealed class CustomGameScreenImpl(CustomGameScreenReferenceHolder holder) : BaseScreenImpl(holder.ScreenPresetGame), CustomGameScreen;
