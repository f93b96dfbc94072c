using System.Buffers.Binary;
using System.Text;

namespace Waylay.Packaging;

/// <summary>
/// The details that Explorer shows of a program: a tree of blocks, each its length, its value's length, its kind, a key in
/// UTF-16, then its value and the blocks beneath it, each part starting on a four-byte boundary.
/// </summary>
static class VersionResource
{
    const uint FixedSignature = 0xfeef04bd;
    const int TextKind = 1;

    /// <param name="FileVersion">The four numbers that Windows compares, from the fixed part.</param>
    /// <param name="Texts">Such as "ProductName" and "FileVersion", from the first table of texts.</param>
    public sealed record Details(string FileVersion, IReadOnlyDictionary<string, string> Texts);

    /// <exception cref="InvalidDataException">The blocks do not fit in one another, or the fixed part is missing.</exception>
    public static Details Read(byte[] resource)
    {
        try
        {
            var (key, value, children) = Block(resource, 0);
            if (key != "VS_VERSION_INFO" || value.Length < 16 || BinaryPrimitives.ReadUInt32LittleEndian(value) != FixedSignature)
                throw new InvalidDataException("It does not start with the fixed version.");
            var version = $"{BinaryPrimitives.ReadUInt16LittleEndian(value.AsSpan(10))}.{BinaryPrimitives.ReadUInt16LittleEndian(value.AsSpan(8))}." +
                $"{BinaryPrimitives.ReadUInt16LittleEndian(value.AsSpan(14))}.{BinaryPrimitives.ReadUInt16LittleEndian(value.AsSpan(12))}";

            var texts = new Dictionary<string, string>();
            foreach (var at in children.Where(at => Block(resource, at).Key == "StringFileInfo").Take(1))
            {
                foreach (var table in Block(resource, at).Children.Take(1))
                {
                    foreach (var (text, words, _) in Block(resource, table).Children.Select(child => Block(resource, child)))
                    {
                        texts[text] = Encoding.Unicode.GetString(words).TrimEnd('\0');
                    }
                }
            }

            return new Details(version, texts);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("A block runs past its parent or the resource.");
        }
    }

    /// <returns>The block's key, its value's bytes and where each block beneath it starts.</returns>
    static (string Key, byte[] Value, List<int> Children) Block(byte[] resource, int at)
    {
        var length = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at));
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 2));
        var end = at + length;
        if (length < 6 || end > resource.Length) throw new InvalidDataException($"The block at {at} claims {length} bytes.");

        var keyAt = at + 6;
        var keyEnd = keyAt;
        while (BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(keyEnd, end - keyEnd)) != 0) keyEnd += 2;
        var key = Encoding.Unicode.GetString(resource, keyAt, keyEnd - keyAt);

        // A text's length is counted in UTF-16 units, anything else's in bytes.
        var valueAt = Aligned(keyEnd + 2);
        var valueBytes = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 4)) == TextKind ? valueLength * 2 : valueLength;
        var value = resource.AsSpan(valueAt, Math.Min(valueBytes, Math.Max(end - valueAt, 0))).ToArray();

        var children = new List<int>();
        for (var child = Aligned(valueAt + valueBytes); child < end; child = Aligned(child + BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(child, end - child))))
        {
            if (BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(child, end - child)) == 0) throw new InvalidDataException($"The block at {child} is empty.");
            children.Add(child);
        }

        return (key, value, children);
    }

    static int Aligned(int at) => (at + 3) & ~3;
}
