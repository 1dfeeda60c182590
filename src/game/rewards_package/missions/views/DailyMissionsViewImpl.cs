namespace Ferrowind.Game.RewardsPackage;

/// <summary>The package's popup, whose missions show their progress as plain "7/10".</summary>
public sealed class DailyMissionsViewImpl(Transform root, Pending pending) : DailyMissionsViewBase(
    root, pending, static (display, text, adReady, adNotReady) => new TextProgressPanel(display, text, adReady, adNotReady));
