namespace Ferrowind.Content.Kit;

/// <summary>Places, adjusts and captures widgets within one expression. Each call returns the widget; y is up.</summary>
public static class WidgetExtensions
{
    extension(SceneObject widget)
    {
        /// <summary>Puts the widget's centre at an offset from its parent's.</summary>
        public SceneObject At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts one of the widget's <see cref="Anchor"/> points at an offset from the same point of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0f, float y = 0f) => widget.Placed(anchor, anchor, new Vector2(x, y));

        /// <summary>
        /// Puts the widget's centre at an offset from a point of its parent. It then scales and turns about its centre.
        /// </summary>
        public SceneObject CenteredAt(Vector2 anchor, float x = 0f, float y = 0f) =>
            widget.Placed(anchor, Anchor.Center, new Vector2(x, y));

        public SceneObject Size(float width, float height)
        {
            widget.RectTransform.SizeDelta = new Vector2(width, height);
            return widget;
        }

        /// <summary>Stretches the widget over its parent, keeping a margin.</summary>
        public SceneObject Fill(float margin = 0f) => widget.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float bottom, float right, float top)
        {
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return widget;
        }

        /// <summary>Exempts the widget from its parent's row, column or grid. A button is a row.</summary>
        public SceneObject Floating() => widget.With(new OutsideLayout());

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        public SceneObject Scaled(float factor)
        {
            widget.Transform.LocalScale = new Vector3(factor);
            return widget;
        }

        /// <summary>Counter-clockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            widget.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return widget;
        }

        public SceneObject Tinted(Color color) => widget.Change<Graphic>(graphic => graphic.Color = color);

        /// <summary>Sets the text of the first label on or in the widget.</summary>
        public SceneObject Saying(string text) => widget.Change<Text>(label => label.Value = text);

        public SceneObject Aligned(Vector2 anchor) => widget.Change<Text>(label => label.Alignment = anchor);

        /// <summary>Lets presses through the widget and all that is in it, to the joystick for instance.</summary>
        public SceneObject Untouchable() => widget.With(new CanvasGroup { BlocksPointer = false });

        /// <summary>Makes any widget a button, which shrinks a little when pressed.</summary>
        public SceneObject Clickable(bool showsPress = true)
        {
            (widget.GetComponent<Graphic>() ?? widget.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
            return widget.With(new Button { ShowsPress = showsPress });
        }

        /// <summary>Plays the first state whenever the widget appears; the others wait for their triggers.</summary>
        public SceneObject Playing(params AnimationState[] states) =>
            widget.With(new Animator { States = states, DefaultState = states[0].Name, IgnoresTimeScale = true });

        /// <summary>Gives the widget states that only triggers play.</summary>
        public SceneObject Triggered(params AnimationState[] states) => widget.With(new Animator { States = states });

        /// <summary>Adjusts the first component of a type on or in the widget.</summary>
        public SceneObject Change<T>(Action<T> change) where T : class
        {
            change(widget.RequireComponentInChildren<T>());
            return widget;
        }

        /// <summary>Captures the widget itself, its rectangle, or the first component of the variable's type on or in it.</summary>
        public SceneObject Get<T>(out T part) where T : class
        {
            part = widget as T ?? widget.Transform as T ?? widget.RequireComponentInChildren<T>();
            return widget;
        }

        /// <summary>Captures a named part of the widget, such as a bar's "Area/Fill".</summary>
        public SceneObject Get<T>(string path, out T part) where T : class
        {
            var found = widget.Transform.Find(path) ?? throw new ArgumentException($"'{widget.Name}' has no '{path}'.", nameof(path));
            found.SceneObject.Get(out part);
            return widget;
        }

        private SceneObject Placed(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, pivot, offset);
            return widget;
        }
    }
}
