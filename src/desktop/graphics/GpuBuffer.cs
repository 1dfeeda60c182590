using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>A vertex or index buffer that grows as needed.</summary>
internal sealed unsafe class GpuBuffer(bool holdsIndices = false) : IDisposable
{
    private int _capacity;

    public uint Id { get; private set; }

    /// <summary>Replaces the contents and leaves the buffer bound. Its <see cref="Id"/> changes when it has to grow.</summary>
    public void Fill<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var size = values.Length * sizeof(T);
        if (Id == 0 || size > _capacity)
            Reserve(Id == 0 ? size : size * 2);

        fixed (T* data = values)
        {
            if (holdsIndices)
                Rlgl.UpdateVertexBufferElements(Id, data, size, 0);
            else
                Rlgl.UpdateVertexBuffer(Id, data, size, 0);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);

    private void Reserve(int size)
    {
        var refills = Id != 0;
        Rlgl.UnloadVertexBuffer(Id);
        Id = holdsIndices ? Rlgl.LoadVertexBufferElement(null, size, refills) : Rlgl.LoadVertexBuffer(null, size, refills);
        _capacity = size;
    }
}
