using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Paints textures when they are first drawn and keeps them in video memory: premultiplied, top row first.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly GpuCopies<Texture, GpuTexture> _copies = new(texture => texture.Version, texture => new GpuTexture(texture));

    /// <summary>The texture's OpenGL name. Uploading it leaves no texture bound to the active slot.</summary>
    public uint IdOf(Texture texture) => _copies.Of(texture).Handle.Id;

    public void Dispose() => _copies.Dispose();

    internal void Sweep() => _copies.Sweep();

    private sealed class GpuTexture : IDisposable
    {
        /// <summary>The ground is seen at a slant, which picks a mipmap that is blurrier than need be.</summary>
        private const int MipmapBiasPercent = -40;

        public GpuTexture(Texture texture)
        {
            using var bitmap = texture.Rasterise();
            var handle = Raylib.LoadTextureFromImage(bitmap.AsImage());
            if (texture.HasMipmaps)
                Raylib.GenTextureMipmaps(ref handle);

            Raylib.SetTextureFilter(handle, texture.HasMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            Rlgl.TextureParameters(handle.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBiasPercent);
            Handle = handle;
        }

        public Texture2D Handle { get; }

        public void Dispose() => Raylib.UnloadTexture(Handle);
    }
}
