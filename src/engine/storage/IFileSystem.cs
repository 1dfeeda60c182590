namespace Ferrowind.Engine.Storage;

/// <summary>The files of the data folder, by relative path. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The file's size in bytes, or 0 when there is none.</summary>
    long SizeOf(string path);

    byte[] Read(string path);

    /// <summary>Overwrites the file in place and flushes it to disk. For anything worth keeping use <c>Replace</c>.</summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>Adds to the end of the file, creating it if need be, without waiting for the disk.</summary>
    void Append(string path, ReadOnlySpan<byte> contents);

    /// <summary>Renames a file in one step, over whatever has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file if there is one.</summary>
    void Delete(string path);

    /// <summary>Removes the folder with everything in it, if there is one.</summary>
    void DeleteFolder(string path);
}
