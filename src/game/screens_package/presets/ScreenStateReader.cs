/*
 * Brings the elements of a preset object in on a timetable and switches them off again. Show picks
 * a variant by IsLoadAds, puts each inactive element at its start and launches one routine to
 * activate it and one for each of its moves. The variant is remembered, so that Hide switches off
 * the elements that were shown even if the flag has changed since.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Shows and hides the elements of a preset object.</summary>
public interface ScreenStateReader
{
    /// <summary>Whether the variant for an available rewarded ad is wanted.</summary>
    bool IsLoadAds { get; set; }

    SceneObject ThisSceneObject { get; }

    void Show();

    void Hide();
}

public sealed class ScreenStateReaderBehaviour : Component, ScreenStateReader
{
    private const float ArrivalDistance = 1f;

    private ScreenStatePreset? _activePreset;

    public bool IsLoadAds { get; set; }

    public SceneObject ThisSceneObject => SceneObject;

    public void Show()
    {
        var preset = _activePreset = ChooseVariant();
        foreach (var entry in preset.UiElements)
        {
            // An element that is already active is left alone, so a repeated Show does not restart
            // its entrance; a missing or destroyed one is skipped.
            if (!entry.IsActive)
                SwitchOff(entry);
            else if (entry.Element is { SceneObject: { ActiveSelf: false, IsDestroyed: false } } element)
                BringIn(preset, entry, element);
        }
    }

    public void Hide()
    {
        _activePreset ??= ChooseVariant();
        foreach (var entry in _activePreset.UiElements)
            SwitchOff(entry);
    }

    // Deactivating an element also stops and rewinds its animator.
    private static void SwitchOff(PresetElement entry) => entry.Element?.SceneObject.SetActive(false);

    private static Routine Activate(SceneObject element, float delay)
    {
        yield return Wait.Seconds(delay);
        element.SetActive(true);
    }

    /// <summary>
    /// Each step covers a fraction of the remaining way, so the target is only approached and the
    /// loop ends within ArrivalDistance. At the default speeds a way of 100 shrinks to 99, then to
    /// 97.02, as the fraction grows from 0.01 to 0.02.
    /// </summary>
    private static Routine Move(ScreenStatePreset preset, RectTransform element, Vector2 target, float delay)
    {
        yield return Wait.Seconds(delay);

        var speed = preset.MovementMinSpeed;
        while (Vector2.Distance(element.AnchoredPosition, target) > ArrivalDistance)
        {
            element.AnchoredPosition = Vector2.Lerp(element.AnchoredPosition, target, speed);
            if (speed < preset.MovementMaxSpeed)
                speed += preset.MovementDeltaSpeed;
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// Falls back to the first variant when none matches the flag, so an object with a single
    /// variant works with or without ads.
    /// </summary>
    private ScreenStatePreset ChooseVariant()
    {
        var variants = SceneObject.GetComponents<ScreenStatePreset>();
        if (variants.Count == 0)
            throw RuntimeUtils.LogAndCrash("There is no ScreenStatePreset on the object ");

        return variants.Find(variant => variant.AdsExist == IsLoadAds) ?? variants[0];
    }

    private void BringIn(ScreenStatePreset preset, PresetElement entry, RectTransform element)
    {
        if (entry.NewStartPosition is { } start)
            element.AnchoredPosition = start;

        if (!SceneObject.ActiveInHierarchy)
            return;

        // Runs on the reader's object, because the element itself is still inactive.
        StartRoutine(Activate(element.SceneObject, entry.StartTime));

        var delay = 0f;
        foreach (var (time, target) in entry.Movement)
        {
            // Times of 1 and 2 start the moves at 1 and 3 seconds, whether or not the first has
            // arrived by then.
            delay += time;
            StartRoutine(Move(preset, element, target, delay));
        }
    }
}
