namespace Ferrowind.Driver;

/// <summary>The player's finger. Every action steps the frame in which the game notices it.</summary>
public sealed class Mouse(Stage stage)
{
    /// <summary>Where on a widget a click is tried, as fractions of its rectangle: a player aims at whatever part shows.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    public Vector2 Position => stage.Engine.Pointer.Position;

    public bool IsDown => stage.Engine.Pointer.IsDown;

    public void Press(Vector2 position) => Report(position, isDown: true);

    /// <summary>Moves in a straight line, dragging if the finger is down.</summary>
    public void MoveTo(Vector2 position, int frames = 1)
    {
        var from = Position;
        for (var i = 1; i <= frames; i++)
            Report(Vector2.Lerp(from, position, (float)i / frames), IsDown);
    }

    public void Release() => Report(Position, isDown: false);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void TurnWheel(Vector2 position, float notches) => Report(position, IsDown, notches);

    public void Click(Vector2 position)
    {
        if (IsDown)
            Release();

        Press(position);
        Release();
    }

    /// <summary>Clicks the widget where it is on the screen, and fails if it stays hidden or covered for a second.</summary>
    public void Click(SceneObject widget)
    {
        if (TryClick(widget))
            return;

        var obstacle = widget.IsOnScreen ? $"covered by '{stage.Engine.Ui.HitTest(widget.RectTransform.ScreenRect.Center)}'" : "hidden";
        throw new DriverException($"'{widget.Path}' cannot be clicked: it is {obstacle}.");
    }

    /// <summary>Clicks the widget once it stands still where a click reaches it, or gives up after a second.</summary>
    public bool TryClick(SceneObject widget)
    {
        // A screen that has just been shown needs a moment to bring its widgets in.
        Vector2? previous = null;
        for (var frames = 0; frames < Clock.FramesPerSecond; frames++)
        {
            var aim = AimAt(widget);
            if (aim is { } point && previous is { } before && Vector2.Distance(point, before) < 4f)
            {
                Click(point);
                return true;
            }

            previous = aim;
            stage.Step();
        }

        return false;
    }

    public void Click(Component widget) => Click(widget.SceneObject);

    /// <summary>Clicks the widget that shows at the end of a path of names, such as "Settings/Close".</summary>
    public void Click(string path) => Click(stage.WaitForWidget(path));

    /// <summary>Clicks the button whose label reads so.</summary>
    public void ClickText(string text)
    {
        stage.RunUntil(() => Labelled() is not null, withinSeconds: 2f, $"a button that reads '{text}' can be clicked");
        Click(Labelled()!);

        Button? Labelled() => stage.VisibleLabels()
            .Where(label => RichText.Strip(label.Value) == text)
            .Select(label => label.SceneObject.GetComponentInParent<Button>())
            .FirstOrDefault(button => button is not null && CanReach(button.SceneObject));
    }

    /// <summary>Whether a click could land on the widget now.</summary>
    public bool CanReach(SceneObject widget) => AimAt(widget) is not null;

    private Vector2? AimAt(SceneObject widget)
    {
        if (!widget.IsOnScreen)
            return null;

        var area = widget.RectTransform.ScreenRect;
        var button = widget.GetComponentInParent<Button>();
        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (Display.SafeArea.Contains(point) && stage.Engine.Ui.HitTest(point) is { } hit
                && (button is null ? hit.Transform.IsWithin(widget.Transform) : hit.GetComponentInParent<Button>() == button))
            {
                return point;
            }
        }

        return null;
    }

    private void Report(Vector2 position, bool isDown, float notches = 0f)
    {
        stage.Engine.Pointer.Report(position, isDown, notches);
        stage.Step();
    }
}
