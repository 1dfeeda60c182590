/*
 * Marks a dot as done by tinting its image and showing its mark, and can undo both.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface ProgressDotChangerView
{
    void SetComplete(bool isComplete);
}

public sealed class ProgressDotChangerViewImpl(Image image, SceneObject mark) : ProgressDotChangerView
{
    private static readonly Color CompleteColor = new(0.95f, 0.13f, 0.25f);

    /// <summary>
    /// Taken at construction, before any tint, so that the layout's own colour can be put back.
    /// </summary>
    private readonly Color _startColor = image.Color;

    public void SetComplete(bool isComplete)
    {
        image.Color = isComplete ? CompleteColor : _startColor;
        mark.SetActive(isComplete);
    }
}
