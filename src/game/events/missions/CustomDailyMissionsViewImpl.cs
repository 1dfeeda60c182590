/*
 * Has each mission's progress written by CustomTextProgressPanelImpl, which shortens the numbers.
 */
namespace Ferrowind.Game.Events;

public sealed class CustomDailyMissionsViewImpl(Transform root, Pending pending) : DailyMissionsViewBase(
    root, pending, static (display, text, adReady, adNotReady) => new CustomTextProgressPanelImpl(display, text, adReady, adNotReady));
