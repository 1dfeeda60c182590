namespace Ferrowind.Game.GameUi;

/// <summary>Gives its object's image a sprite that is loaded only while some image shows it.</summary>
public sealed class ImageBehaviour : Component
{
    private Image _image = null!;
    private Sprite _sprite = null!;

    /// <summary>Below "Sprites/".</summary>
    public required string ResourcePath { get; init; }

    private string Path => $"Sprites/{ResourcePath}";

    protected override void OnWake() => _image = SceneObject.RequireComponent<Image>();

    protected override void OnEnable()
    {
        _image.Sprite = _sprite = Resources.Load<Sprite>(Path);
        ResourceRefCounter.IncrementStatic(Path);
    }

    protected override void OnDisable()
    {
        _image.Sprite = null;
        ResourceRefCounter.DecrementStatic(_sprite, Path);
    }
}
