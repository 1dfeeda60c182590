namespace Ferrowind.Driver;

/// <summary>What the player sees of the interface.</summary>
public static class Widgets
{
    extension(SceneObject widget)
    {
        /// <summary>Active in a canvas, not faded out, and at least partly within the screen and its masks.</summary>
        public bool IsOnScreen
        {
            get
            {
                if (!widget.ActiveInHierarchy || widget.Transform is not RectTransform rect || widget.GetComponentInParent<Canvas>() is null)
                    return false;

                var seen = rect.ScreenRect.Within(Display.SafeArea);
                for (var above = widget; above is not null; above = above.Transform.Parent?.SceneObject)
                {
                    if (above.GetComponent<CanvasGroup>() is { Alpha: <= 0f })
                        return false;
                    if (above.GetComponent<Mask>() is not null)
                        seen = seen.Within(above.RectTransform.ScreenRect);
                }

                return !seen.IsEmpty;
            }
        }
    }

    extension(Stage stage)
    {
        /// <summary>
        /// The frontmost widget on screen whose ancestors' names and own name match the path. Levels may be left out:
        /// "Settings/Close" finds "Canvas/Settings/Panel/Close".
        /// </summary>
        public SceneObject? FindWidget(string path) => stage.FindWidgets(path).LastOrDefault();

        /// <summary>Every widget on screen that matches the path, the frontmost last.</summary>
        public IEnumerable<SceneObject> FindWidgets(string path)
        {
            var names = path.Split('/');
            return stage.ActiveWidgets().Where(widget => widget.Name == names[^1] && Matches(widget, names) && widget.IsOnScreen);
        }

        public SceneObject WaitForWidget(string path, float withinSeconds = 2f)
        {
            stage.RunUntil(() => stage.FindWidget(path) is not null, withinSeconds, $"'{path}' shows");
            return stage.FindWidget(path)!;
        }

        /// <summary>The buttons that a click could reach now.</summary>
        public List<Button> ReachableButtons() =>
        [
            .. stage.ActiveWidgets()
                .Select(widget => widget.GetComponent<Button>())
                .OfType<Button>()
                .Where(button => button.Enabled && stage.Mouse.CanReach(button.SceneObject)),
        ];

        public IEnumerable<Text> VisibleLabels() => stage.ActiveWidgets()
            .Select(widget => widget.GetComponent<Text>())
            .OfType<Text>()
            .Where(label => label is { Enabled: true, Value.Length: > 0 } && label.SceneObject.IsOnScreen);

        /// <summary>The texts on screen, without their tags.</summary>
        public List<string> VisibleTexts() => [.. stage.VisibleLabels().Select(label => RichText.Strip(label.Value))];

        private IEnumerable<SceneObject> ActiveWidgets() =>
            stage.Engine.Ui.Canvases.ToArray().SelectMany(canvas => ActiveTree(canvas.SceneObject)).Distinct();
    }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.ActiveSelf ? root.Transform.Children.ToArray().SelectMany(child => ActiveTree(child.SceneObject)).Prepend(root) : [];

    private static bool Matches(SceneObject? widget, ReadOnlySpan<string> names) =>
        names.IsEmpty || (
            widget is not null && Matches(widget.Transform.Parent?.SceneObject, widget.Name == names[^1] ? names[..^1] : names));
}
