namespace Ferrowind.Game.ScreensPackage;

/// <summary>Sits on the scroller's content and snaps it to one shelf at a time.</summary>
public sealed class ShopScrolling : Component, IFrameUpdate
{
    /// <summary>How long after the shop opens its first shelf and its dots are set up.</summary>
    public const float OpeningSeconds = 0.2f;

    /// <summary>From the point by which a shelf's nearness is measured to where the content rests on it.</summary>
    private const float DeltaX = -240f;

    private float[] _referenceX = [];
    private int _nextShelfId;
    private float? _dragStartX;
    private float _draggedLeft;
    private bool _isScrolling;
    private bool _canScroll = true;
    private RoutineHandle? _release;

    /// <summary>A longer drag turns the page.</summary>
    public required float MinSignificantDeltaX { get; init; }

    public required float SnapSpeed { get; init; }

    public IReadOnlyList<SceneObject> Shelves { get; private set; } = [];

    /// <summary>The shelf nearest to the view.</summary>
    public int SelectedPanID { get; private set; }

    private ScrollView ScrollView => Transform.Parent.RequireComponent<ScrollView>();

    private float ContentX
    {
        get => RectTransform.AnchoredPosition.X;
        set => RectTransform.AnchoredPosition = new Vector2(value, 0f);
    }

    public void EnableScrolling(bool enable)
    {
        (_canScroll, _isScrolling) = (enable, enable);
        ScrollView.Enabled = enable;
    }

    /// <summary>Tells the scroller that a drag has begun, or has ended.</summary>
    public void Scroll(bool active)
    {
        _release?.Stop();
        if (!active)
        {
            _release = StartRoutine(Release());
            return;
        }

        (_dragStartX, _draggedLeft, _isScrolling) = (ContentX, 0f, true);
        ScrollView.Inertia = true;
    }

    /// <summary>Snaps to a neighbouring shelf: a positive turn leads back, a negative one on.</summary>
    public void TurnPage(int turn) => (_nextShelfId, _isScrolling) = (GetNextShelfId(turn), false);

    public int GetNextShelfId(int turn) => Math.Clamp(SelectedPanID - Math.Sign(turn), 0, Shelves.Count - 1);

    public int GetNearestShelf()
    {
        var nearest = 0;
        for (var i = 1; i < _referenceX.Length; i++)
        {
            if (MathF.Abs(ContentX - _referenceX[i]) <= MathF.Abs(ContentX - _referenceX[nearest]))
                nearest = i;
        }

        return nearest;
    }

    public void OnFrame()
    {
        if (!_canScroll)
            return;

        if (_isScrolling)
        {
            _draggedLeft = (_dragStartX ?? ContentX) - ContentX;
            return;
        }

        if (_dragStartX is not null && MathF.Abs(_draggedLeft) > MinSignificantDeltaX)
            TurnPage(_draggedLeft > 0f ? -1 : 1);
        _dragStartX = null;

        var t = Scalar.Clamp01(SnapSpeed * Time.StepLength);
        ContentX = float.Lerp(ContentX, _referenceX[_nextShelfId] + DeltaX, t * t * (3f - 2f * t));
        SelectedPanID = GetNearestShelf();
    }

    protected override void OnEnable()
    {
        EnableScrolling(true);
        StartRoutine(Open());
    }

    protected override void OnStart()
    {
        Shelves = [.. Transform.Children.ToArray().Select(child => child.SceneObject).Where(shelf => shelf.ActiveSelf)];
        _referenceX = [.. Shelves.Select(shelf => -DeltaX - shelf.Transform.LocalPosition.X)];
        ShowFirstShelf();
    }

    private Routine Open()
    {
        yield return Wait.Seconds(OpeningSeconds);

        ShelfShopScene.Require<ShelfMark>().Set();
        ShowFirstShelf();
    }

    private Routine Release()
    {
        yield return Wait.Step;

        _isScrolling = false;
        ScrollView.Inertia = false;
    }

    private void ShowFirstShelf()
    {
        (_nextShelfId, SelectedPanID) = (0, 0);
        ContentX = _referenceX[0] + DeltaX;
    }
}
