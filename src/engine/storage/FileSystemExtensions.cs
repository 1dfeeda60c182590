using System.Text;

namespace Ferrowind.Engine.Storage;

public static class FileSystemExtensions
{
    private const char ByteOrderMark = '\uFEFF';

    extension(IFileSystem files)
    {
        /// <summary>Gives the file new contents so that a crash at any moment leaves either the old file or the new one.</summary>
        public void Replace(string path, ReadOnlySpan<byte> contents)
        {
            var temporary = path + ".tmp";
            files.Write(temporary, contents);
            files.Move(temporary, path);
        }

        public void ReplaceText(string path, string text) => files.Replace(path, Encoding.UTF8.GetBytes(text));

        public string ReadText(string path) => Encoding.UTF8.GetString(files.Read(path)).TrimStart(ByteOrderMark);
    }
}
