namespace Ferrowind.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its owner releases it.</summary>
public sealed class RenderTexture : Texture
{
    private readonly RenderWorld _world = RenderWorld.Current;

    public RenderTexture(int width, int height) : base(width, height, null) => _world.LiveRenderTextures++;

    public bool IsReleased => Version > 0;

    public override void Release()
    {
        if (IsReleased)
            return;

        base.Release();
        _world.LiveRenderTextures--;
    }
}
