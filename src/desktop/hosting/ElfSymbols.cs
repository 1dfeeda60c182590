using System.Buffers.Binary;
using System.Text;

namespace Ferrowind.Desktop.Hosting;

/// <summary>Reads the full symbol table of a 64-bit little-endian ELF file, where the symbols it does not export stand too.</summary>
internal sealed class ElfSymbols(string path)
{
    private const uint SymbolTableType = 2;

    private readonly byte[] _file = File.ReadAllBytes(path);

    /// <returns>
    /// The symbol's value, for a shared object its address relative to where the object is loaded; null when the file has
    /// no such symbol or is not of that kind.
    /// </returns>
    public ulong? Find(string name)
    {
        ReadOnlySpan<byte> file = _file;
        if (file.Length < 64 || !file.StartsWith("\x7F"u8 + "ELF"u8) || file[4] != 2 || file[5] != 1)
            return null;

        var sections = (int)Word(file[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var wanted = Encoding.ASCII.GetBytes(name + '\0');

        for (var section = 0; section < sectionCount; section++)
        {
            var header = file[(sections + section * sectionSize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType)
                continue;

            var symbols = file.Slice((int)Word(header[0x18..]), (int)Word(header[0x20..]));
            var symbolSize = (int)Word(header[0x38..]);
            var namesHeader = file[(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * sectionSize)..];
            var names = file[(int)Word(namesHeader[0x18..])..];

            for (var at = 0; at + symbolSize <= symbols.Length; at += symbolSize)
            {
                if (names[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbols[at..])..].StartsWith(wanted))
                    return Word(symbols[(at + 8)..]);
            }
        }

        return null;
    }

    private static ulong Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt64LittleEndian(bytes);
}
