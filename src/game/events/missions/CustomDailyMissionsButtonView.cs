/*
 * Takes the transform of the start screen's missions button and lets the base view do the rest.
 */
namespace Ferrowind.Game.Events;

public interface CustomDailyMissionsButtonView : DailyMissionsButtonView;

public sealed class CustomDailyMissionsButtonViewImpl(StartScreen startScreen)
    : DailyMissionsButtonViewImpl(startScreen.ButtonDailyMissions.Transform), CustomDailyMissionsButtonView;
