/*
 * Finds the oldest macOS a binary accepts by reading its headers and load commands rather than the
 * whole file. MinimumSystem tells a single-architecture file from a universal one by the first
 * four bytes and passes each slice's offset to MinimumOfSlice, which walks the load commands to
 * the first that states a version. The highest version among the slices is the answer.
 */
using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Ferrowind.MacBundle;

/// <summary>What the headers of a macOS program or library say of the system that it needs.</summary>
internal static class MachOFile
{
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint OldVersionMinimum = 0x24;
    private const int HeaderLength = 32;
    private const int ArchitectureLength = 20;

    /// <summary>The oldest macOS that every part of the file runs on, or null for a file that is not a Mach-O one.</summary>
    public static Version? MinimumSystem(string path)
    {
        using var file = File.OpenHandle(path);
        var start = Read(file, 0, 8);
        if (start.Length < 8)
            return null;

        if (BinaryPrimitives.ReadUInt32LittleEndian(start) == Thin64)
            return MinimumOfSlice(file, 0);

        // The universal header is big-endian even when its slices are little-endian, so its count
        // and offsets are read that way too.
        if (BinaryPrimitives.ReadUInt32BigEndian(start) != Universal)
            return null;

        // Two architectures make a table of 40 bytes. If the file ends early, the division below
        // drops an incomplete entry.
        var slices = Read(file, 8, BinaryPrimitives.ReadInt32BigEndian(start.AsSpan(4)) * ArchitectureLength);
        return Enumerable.Range(0, slices.Length / ArchitectureLength)
            .Select(slice => MinimumOfSlice(file, BinaryPrimitives.ReadUInt32BigEndian(slices.AsSpan(slice * ArchitectureLength + 8))))
            .Max();
    }

    private static Version? MinimumOfSlice(SafeFileHandle file, long start)
    {
        var header = Read(file, start, HeaderLength);
        var commands = Read(file, start + HeaderLength, BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(20)));
        for (var at = 0; at + 16 <= commands.Length;)
        {
            var (command, length) = (BinaryPrimitives.ReadUInt32LittleEndian(commands.AsSpan(at)), BinaryPrimitives.ReadInt32LittleEndian(commands.AsSpan(at + 4)));
            // Here the version follows a platform field, four bytes further in than in the older
            // command. A packed 0x000B0300 decodes to 11.3.0.
            if (command == BuildVersion)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(commands.AsSpan(at + 12)));
            if (command == OldVersionMinimum)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(commands.AsSpan(at + 8)));
            // A command's type and length alone take 8 bytes, and a length of zero would keep the
            // loop in place forever.
            if (length < 8)
                break;

            at += length;
        }

        return null;
    }

    /// <summary>Reads "X.Y.Z" packed as xxxx.yy.zz.</summary>
    private static Version Decode(uint packed) => new((int)(packed >> 16), (int)(packed >> 8) & 0xFF, (int)packed & 0xFF);

    private static byte[] Read(SafeFileHandle file, long at, int length)
    {
        // The result is cut to the bytes read, so its length shows the caller when the file ended
        // early.
        var bytes = new byte[length];
        return bytes[..RandomAccess.Read(file, bytes, at)];
    }
}
