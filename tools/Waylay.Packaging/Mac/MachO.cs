using System.Buffers.Binary;

namespace Waylay.Packaging;

/// <summary>Reads from a macOS program or library which processors it runs on and the oldest macOS it was built for.</summary>
static class MachO
{
    const uint Thin64 = 0xfeedfacf, Universal = 0xcafebabe;
    const uint BuildVersion = 0x32, VersionMinMacOS = 0x24, CodeSignature = 0x1d;
    const int Thin64HeaderLength = 32, UniversalEntryLength = 20;

    public const int Arm64 = 0x0100000c, X64 = 0x01000007;

    /// <param name="IsSigned">Whether it carries a signature, if only the ad hoc one that the SDK gives the program.</param>
    public sealed record Slice(int Processor, Version? MinimumSystem, bool IsSigned);

    /// <returns>Nothing when the file is not a 64-bit Mach-O file.</returns>
    public static List<Slice>? Read(string path)
    {
        // Most files of a bundle are not, and need not be read whole to tell.
        Span<byte> magic = stackalloc byte[4];
        using (var start = File.OpenRead(path))
        {
            if (start.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false) < magic.Length) return null;
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(magic) != Thin64 && BinaryPrimitives.ReadUInt32BigEndian(magic) != Universal) return null;

        var file = File.ReadAllBytes(path);
        if (file.Length < Thin64HeaderLength) return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64) return [ReadThin(file, 0)];
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Universal) return null;

        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(index => ReadThin(file, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + index * UniversalEntryLength + 8))))];
    }

    static Slice ReadThin(byte[] file, int start)
    {
        var processor = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + 4));
        var commands = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + 16));
        var (at, minimum, isSigned) = (start + Thin64HeaderLength, (Version?)null, false);
        for (var index = 0; index < commands; index++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
            if (command == BuildVersion) minimum = Unpack(file, at + 12);
            if (command == VersionMinMacOS) minimum = Unpack(file, at + 8);
            isSigned |= command == CodeSignature;
            at += BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
        }

        return new Slice(processor, minimum, isSigned);
    }

    // Packed as 16 bits of major version, then 8 of minor and 8 of patch.
    static Version Unpack(byte[] file, int at)
    {
        var packed = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
        return new Version((int)(packed >> 16), (int)((packed >> 8) & 0xff));
    }
}
