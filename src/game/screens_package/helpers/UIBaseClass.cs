/*
 * Deactivates its object at once, or after a short wait if an animator on it has the "Hide"
 * parameter.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>A widget that plays its "Hide" animation, if it has one, before it goes.</summary>
public class UIBaseClass : Component
{
    public const string HideAnimatorTrigger = "Hide";

    /// <summary>
    /// A fixed wait, so a longer animation is cut off when the object goes inactive.
    /// </summary>
    private const float HideSeconds = 0.2f;

    /// <summary>
    /// False for an object that is inactive in the hierarchy, so Hide starts no routine on it.
    /// </summary>
    public bool CheckAnimatorTrigger(string name, Animator? animator) =>
        SceneObject.ActiveInHierarchy && animator is not null && animator.HasParameter(name);

    public void Hide()
    {
        if (GetComponent<Animator>() is { } animator && CheckAnimatorTrigger(HideAnimatorTrigger, animator))
            StartRoutine(HideAnimated(animator));
        else
            SceneObject.SetActive(false);
    }

    private Routine HideAnimated(Animator animator)
    {
        animator.SetTrigger(HideAnimatorTrigger);
        yield return Wait.Seconds(HideSeconds);
        SceneObject.SetActive(false);
    }
}
