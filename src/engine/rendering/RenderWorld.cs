using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>Everything of one engine that a picture is made from.</summary>
public sealed class RenderWorld
{
    private const int ParticleSeed = 1;

    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];

    public static RenderWorld Current => GameEngine.Current.Rendering;

    /// <summary>Set by the host. Without it, the textures that cameras draw into stay empty.</summary>
    public IGraphicsDevice? Device { get; set; }

    public Lighting Lighting { get; set; } = new();

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(_cameras);

    /// <summary>How many render textures were made and not yet released.</summary>
    public int LiveRenderTextures { get; internal set; }

    /// <summary>Apart from the game's generator, so that the quality level cannot change the course of a run.</summary>
    internal Random ParticleRandom { get; } = new(ParticleSeed);

    /// <summary>Lets every enabled renderer on the layers of the mask add itself to the list.</summary>
    public void Submit(DrawList list, int layerMask)
    {
        foreach (var renderer in CollectionsMarshal.AsSpan(_renderers))
        {
            if ((layerMask >> renderer.SceneObject.Layer & 1) != 0)
                renderer.Submit(list);
        }
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.WorldSlot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.WorldSlot = renderer.WorldSlot;
        _renderers[last.WorldSlot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
