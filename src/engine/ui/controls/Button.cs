namespace Ferrowind.Engine.Ui;

/// <summary>Takes the clicks on its object and those below it. Its pressed look is only drawn: no transform is touched.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.95f;

    /// <summary>Listeners run in the order they were added, also those that an earlier one removes.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown by the object's image in place of its own sprite.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <inheritdoc cref="PressedSprite"/>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>How far the button goes down under the finger. At 0 it shrinks a little instead.</summary>
    public float Sink { get; set; }

    /// <summary>Turn this off for a button as large as the screen.</summary>
    public bool ShowsPress { get; set; } = true;

    internal bool IsPressed { get; private set; }

    internal Sprite? StateSprite => !Interactable ? DisabledSprite : IsPressed ? PressedSprite : null;

    internal Matrix4x4 PressedPose => Sink > 0f
        ? Matrix4x4.CreateTranslation(0f, -Sink, 0f)
        : Matrix4x4.CreateScale(PressedScale, new Vector3(RectTransform.Rect.Center, 0f));

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = Interactable && ShowsPress;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
