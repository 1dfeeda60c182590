namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// Draws the particles of the system on its object as pictures among the widgets, which a canvas does not do by itself.
/// Each material is drawn with its sprite.
/// </summary>
public sealed class CanvasParticles : Component, ILateUpdate
{
    private readonly List<Image> _images = [];
    private ParticleSystem? _system;

    public required IReadOnlyDictionary<Material, Sprite> Looks { get; init; }

    /// <summary>The most that are drawn at once.</summary>
    public int Capacity { get; init; } = 64;

    public void OnLateFrame()
    {
        _system ??= SceneObject.RequireComponent<ParticleSystem>();
        var particles = _system.Particles;
        var shown = Math.Min(particles.Length, Capacity);
        var sprite = _system.SharedMaterial is { } material && Looks.TryGetValue(material, out var look) ? look : null;

        for (var i = 0; i < shown; i++)
        {
            var image = i < _images.Count ? _images[i] : Grow();
            ref readonly var particle = ref particles[i];
            var place = Transform.InverseTransformPoint(particle.Position);
            image.Sprite = sprite;
            image.Color = particle.Color;
            image.Transform.LocalPosition = new Vector3(place.X, place.Y, 0f);
            image.RectTransform.SizeDelta = new Vector2(particle.Size);
            image.SceneObject.SetActive(true);
        }

        for (var i = shown; i < _images.Count; i++)
            _images[i].SceneObject.SetActive(false);
    }

    private Image Grow()
    {
        var image = new Image { BlocksPointer = false, PreserveAspect = true };
        new SceneObject("Particle", new RectTransform()) { Layer = Canvas.Layer }.With(image).AddToScene(Transform);
        _images.Add(image);
        return image;
    }
}
