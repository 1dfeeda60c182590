namespace Ferrowind.Game.Events;

/// <summary>For a start screen, which the game does not have.</summary>
public interface CustomDailyMissionsButton : DailyMissionsButton;

public sealed class CustomDailyMissionsButtonImpl(CustomDailyMissionsButtonView view, ScreenProperties properties)
    : DailyMissionsButtonImpl(view, properties.Amount, properties), CustomDailyMissionsButton;
