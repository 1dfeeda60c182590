/*
 * Keeps one dot per shelf and eases the active one into its look. Set builds the dots from the
 * scroller's shelves, and until it has run OnStep does nothing. OnStep then compares SelectedPanID
 * with the last shelf it handled and, on a change, resets the dots, activates the new shelf and
 * starts Highlight.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The row of page dots, whose first child is the template. It also activates the shelf that has come into view.</summary>
public sealed class ShelfMark : Component, IStepUpdate
{
    private const int LabelChangeSteps = 10;
    /// <summary>
    /// Matches no shelf index, so the first OnStep after Set sees a change and activates a shelf.
    /// </summary>
    private const int NoShelf = -1;

    private readonly List<Image> _marks = [];
    private ShopScrolling _scrolling = null!;
    private int _activeShelfId = NoShelf;
    private bool _valuesSet;

    public required Vector2 BaseScale { get; init; }

    public required Vector2 ActiveScale { get; init; }

    public required Color BaseColor { get; init; }

    public required Color ActiveColor { get; init; }

    /// <summary>Makes one dot per shelf.</summary>
    public void Set()
    {
        var template = Transform.GetChild(0).SceneObject;
        _scrolling = ShelfShopScene.Require<ShopScrolling>();

        // The first mark is the template itself, which must survive to be copied again.
        foreach (var mark in _marks.Skip(1))
            mark.SceneObject.Destroy();

        _marks.Clear();
        _marks.Add(template.RequireComponent<Image>());
        _marks.AddRange(_scrolling.Shelves.Skip(1).Select(_ => template.Instantiate(Transform).RequireComponent<Image>()));

        ResetMarks();
        (_activeShelfId, _valuesSet) = (NoShelf, true);
    }

    public void UpdateActiveShelf()
    {
        if (_activeShelfId != NoShelf)
            _scrolling.Shelves[_activeShelfId].RequireComponent<ShelfClass>().SetShelfActive();
    }

    public void OnStep()
    {
        if (!_valuesSet || _scrolling.SelectedPanID == _activeShelfId)
            return;

        // An earlier Highlight would otherwise go on enlarging its old dot after the reset.
        StopAllRoutines();
        ResetMarks();

        _activeShelfId = _scrolling.SelectedPanID;
        UpdateActiveShelf();
        StartRoutine(Highlight(_marks[_activeShelfId]));
    }

    protected override void OnEnable() => _valuesSet = false;

    private static void SetLook(Image mark, Vector2 scale, Color color) =>
        (mark.Transform.LocalScale, mark.Color) = (new Vector3(scale, 0f), color);

    private void ResetMarks()
    {
        foreach (var mark in _marks)
            SetLook(mark, BaseScale, BaseColor);
    }

    private Routine Highlight(Image mark)
    {
        const float share = 1f / LabelChangeSteps;

        for (var step = 0; step < LabelChangeSteps; step++)
        {
            // Covers a tenth of the distance left, so the change slows down: 10%, 19%, 27.1%, and
            // about 65% after the tenth step.
            SetLook(mark, Vector2.Lerp(mark.Transform.LocalScale.XY, ActiveScale, share), Color.Lerp(mark.Color, ActiveColor, share));
            yield return Wait.Step;
        }
    }
}
