/*
 * Keeps relative paths inside one directory tree and does the I/O there. Paths go through Resolve,
 * which refuses any that leave the root, and reads and writes get their stream from Open. Opening,
 * moving and deleting run inside Guard, so a denied access there surfaces as an IOException, while
 * a path outside the root is an ArgumentException.
 */
namespace Ferrowind.Engine.Storage;

/// <summary>The real files under one folder. Sub-folders are made as they are needed.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    /// <summary>
    /// The closing separator makes the prefix test in Resolve end at a folder boundary: against
    /// "/data/" the path "/data2/x" fails, against "/data" it would pass.
    /// </summary>
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Exists(string path) => File.Exists(Resolve(path));

    public long SizeOf(string path) => new FileInfo(Resolve(path)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string path)
    {
        using var stream = Open(path, FileMode.Open, FileAccess.Read);
        var contents = new byte[stream.Length];
        stream.ReadExactly(contents);
        return contents;
    }

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        using var stream = Open(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        // Replace renames the file right after this, so the contents must be on disk before they
        // take over the old name.
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> contents)
    {
        using var stream = Open(path, FileMode.Append, FileAccess.Write);
        stream.Write(contents);
    }

    public void Move(string from, string to) => Guard(() => File.Move(Resolve(from), Resolve(to), overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path))
            Guard(() => File.Delete(Resolve(path)));
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(Resolve(path)))
            Guard(() => Directory.Delete(Resolve(path), recursive: true));
    }

    private FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var fullPath = Resolve(path);
        FileStream stream = null!;

        Guard(() =>
        {
            if (access == FileAccess.Write)
                Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);

            stream = new FileStream(fullPath, mode, access, FileShare.Read);
        });

        return stream;
    }

    private string Resolve(string path)
    {
        // Collapses ".." and lets an absolute path override the root, so the comparison below sees
        // where the path really leads.
        var fullPath = Path.GetFullPath(path, _root);

        return fullPath.StartsWith(_root, StringComparison.Ordinal)
            ? fullPath
            : throw new ArgumentException($"'{path}' lies outside the data folder.", nameof(path));
    }

    // A denied access is not an IOException in the runtime, but to a caller it is one more way for a file to fail.
    private static void Guard(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
