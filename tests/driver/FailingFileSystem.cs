namespace Ferrowind.Driver;

/// <summary>
/// Passes file operations on until a chosen one, and from there fails them all, as if the machine had lost power.
/// A write that fails leaves half of its bytes behind.
/// </summary>
public sealed class FailingFileSystem(IFileSystem files) : IFileSystem
{
    private long _operationsLeft = long.MaxValue;

    public bool HasFailed => Interlocked.Read(ref _operationsLeft) < 0;

    /// <summary>Makes the n-th operation from now fail, counting from 1.</summary>
    public void FailAt(int operation) => Interlocked.Exchange(ref _operationsLeft, operation - 1);

    public void Recover() => Interlocked.Exchange(ref _operationsLeft, long.MaxValue);

    public bool Exists(string path) => files.Exists(path);

    public long SizeOf(string path) => files.SizeOf(path);

    public byte[] Read(string path) => Counted().Read(path);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (Interlocked.Read(ref _operationsLeft) == 0)
            files.Write(path, contents[..(contents.Length / 2)]);

        Counted().Write(path, contents);
    }

    public void Append(string path, ReadOnlySpan<byte> contents) => Counted().Append(path, contents);

    public void Move(string from, string to) => Counted().Move(from, to);

    public void Delete(string path) => Counted().Delete(path);

    public void DeleteFolder(string path) => Counted().DeleteFolder(path);

    private IFileSystem Counted() =>
        Interlocked.Decrement(ref _operationsLeft) >= 0 ? files : throw new IOException("The test made this operation fail.");
}
