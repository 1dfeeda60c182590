/*
 * Prepares one inactive icon for a currency in the constructor and clones it for each icon asked
 * for. A clone brings along the sprite, the type and the audio handler, and stays hidden until its
 * SetInMotion activates it.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Makes the flying icons of one currency.</summary>
public interface FlightObjectCreator
{
    /// <summary>A hidden icon in the middle of the parent.</summary>
    FlightParticle Create(Transform parent);
}

public sealed class FlightObjectCreatorImpl : FlightObjectCreator
{
    private const float IconSize = 100f;

    private readonly SceneObject _prototype;

    public FlightObjectCreatorImpl(Sprite sprite, AudioHandler audio, FlightParticleType type)
    {
        // The icons draw above the screens, so the image must let the pointer through to the
        // buttons beneath.
        _prototype = new SceneObject($"Flying{type}", new RectTransform { SizeDelta = new Vector2(IconSize) }).With(
            new Image { Sprite = sprite, PreserveAspect = true, BlocksPointer = false },
            new FlightParticleImpl { Type = type, Audio = audio });
        _prototype.SetActive(false);
    }

    public FlightParticle Create(Transform parent) => _prototype.Instantiate(parent).RequireComponent<FlightParticle>();

    public sealed class Factory
    {
        public FlightObjectCreatorImpl Create(Sprite sprite, AudioHandler audio, FlightParticleType type) => new(sprite, audio, type);
    }
}
