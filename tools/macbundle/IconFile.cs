using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Ferrowind.MacBundle;

/// <summary>
/// The game's icon as macOS wants it: "icns", the file's length, then one entry per picture, each its type, its length
/// and a PNG. Lengths are big-endian and count their own eight bytes.
/// </summary>
internal static class IconFile
{
    private const int HeaderLength = 8;

    /// <summary>The entry types that hold a PNG, with its width. "ic10" to "ic14" are the double-density pictures.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Draws the icon at every size.</summary>
    public static byte[] Draw(string picture)
    {
        var pngs = Entries.Select(entry => entry.Size).Distinct().ToDictionary(size => size, size => Png(picture, size));
        using var file = new MemoryStream();
        WriteHeader(file, "icns", HeaderLength + Entries.Sum(entry => HeaderLength + pngs[entry.Size].Length));
        foreach (var (type, size) in Entries)
        {
            WriteHeader(file, type, HeaderLength + pngs[size].Length);
            file.Write(pngs[size]);
        }

        return file.ToArray();
    }

    /// <summary>The entries of an icon file, each with the width and height of its PNG.</summary>
    /// <exception cref="InvalidDataException">The file is not an icon file, or an entry is not a PNG.</exception>
    public static List<(string Type, int Width, int Height)> Read(byte[] file)
    {
        if (file.Length < HeaderLength || Type(file, 0) != "icns" || Length(file, 0) != file.Length)
            throw new InvalidDataException("It is not an icon file, or its length is not that of the file.");

        var entries = new List<(string, int, int)>();
        for (var at = HeaderLength; at < file.Length; at += Length(file, at))
        {
            if (at + HeaderLength > file.Length || Length(file, at) < HeaderLength || at + Length(file, at) > file.Length)
                throw new InvalidDataException($"The entry at byte {at} runs past the end of the file.");

            var png = file.AsSpan(at + HeaderLength, Length(file, at) - HeaderLength);
            if (!png.StartsWith(PngSignature) || png.Length < 24)
                throw new InvalidDataException($"The entry '{Type(file, at)}' is not a PNG.");

            entries.Add((Type(file, at), BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..])));
        }

        return entries;
    }

    private static byte[] Png(string picture, int size)
    {
        using var bitmap = Texture.FromSvg(picture, size).Rasterise();
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void WriteHeader(Stream file, string type, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        file.Write(bytes);
    }

    private static string Type(byte[] file, int at) => Encoding.ASCII.GetString(file, at, 4);

    private static int Length(byte[] file, int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
}
