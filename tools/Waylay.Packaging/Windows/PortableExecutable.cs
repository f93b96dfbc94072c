using System.Buffers.Binary;

namespace Waylay.Packaging;

/// <summary>
/// Reads the resources of a Windows program: a tree of directories by type, then by name or number, then by language,
/// whose leaves give where each resource lies in the loaded program.
/// </summary>
static class PortableExecutable
{
    public const int Icon = 3, IconGroup = 14, VersionInfo = 16, Manifest = 24;

    const int ResourceTable = 2, SectionLength = 40, DirectoryLength = 16, DirectoryEntryLength = 8;
    const ushort Pe32 = 0x10b, Pe32Plus = 0x20b;
    const uint Subdirectory = 0x80000000;

    /// <param name="Name">The resource's number, or its name when it has one.</param>
    public sealed record Resource(int Type, string Name, byte[] Data);

    sealed record Section(uint Address, uint Length, uint FileOffset);

    /// <returns>Nothing when the file is not a Windows program.</returns>
    /// <exception cref="InvalidDataException">A program, but cut short or with a resource outside the file.</exception>
    public static List<Resource>? ReadResources(byte[] file)
    {
        if (file.Length < 64 || file[0] != 'M' || file[1] != 'Z') return null;
        var header = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3c));
        if (header < 0 || header > file.Length - 24 || !file.AsSpan(header, 4).SequenceEqual("PE\0\0"u8)) return null;

        try
        {
            var sections = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 6));
            var optionalLength = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 20));
            var optional = header + 24;
            var directories = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional)) switch
            {
                Pe32 => optional + 96,
                Pe32Plus => optional + 112,
                var magic => throw new InvalidDataException($"Its optional header is of an unknown kind, 0x{magic:x}."),
            };
            var table = Enumerable.Range(0, sections).Select(index => ReadSection(file, optional + optionalLength + index * SectionLength)).ToList();
            var root = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(directories + ResourceTable * 8));
            if (root == 0) return [];

            var start = FileOffset(table, root);
            var resources = new List<Resource>();
            foreach (var (type, typeAt) in Directory(file, start, start))
            {
                foreach (var (name, nameAt) in Directory(file, start, typeAt))
                {
                    // Each language's copy is a resource of its own; Windows picks one, and the game ships one.
                    foreach (var (_, leaf) in Directory(file, start, nameAt))
                    {
                        var data = FileOffset(table, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(leaf)));
                        var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(leaf + 4));
                        resources.Add(new Resource(int.TryParse(type, out var number) ? number : -1, name, file.AsSpan(data, length).ToArray()));
                    }
                }
            }

            return resources;
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("It is cut short, or points outside itself.");
        }
    }

    static Section ReadSection(byte[] file, int at) => new(
        BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 12)),
        Math.Max(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 8)), BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 16))),
        BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 20)));

    static int FileOffset(List<Section> sections, uint address) =>
        sections.FirstOrDefault(section => address >= section.Address && address - section.Address < section.Length) is { } found
            ? checked((int)(address - found.Address + found.FileOffset))
            : throw new InvalidDataException($"Nothing of the file is loaded at 0x{address:x}.");

    /// <returns>Each entry's name or number, and the file offset of what it points to.</returns>
    static IEnumerable<(string Name, int At)> Directory(byte[] file, int root, int at)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 14));
        for (var index = 0; index < count; index++)
        {
            var entry = at + DirectoryLength + index * DirectoryEntryLength;
            var name = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(entry));
            var target = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(entry + 4));
            yield return (Name(file, root, name), root + (int)(target & ~Subdirectory));
        }
    }

    // A name is counted UTF-16, and a number stands where no name is.
    static string Name(byte[] file, int root, uint name)
    {
        if ((name & Subdirectory) == 0) return name.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var at = root + (int)(name & ~Subdirectory);
        var length = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
        return System.Text.Encoding.Unicode.GetString(file.AsSpan(at + 2, length * 2));
    }
}
