using System.Buffers.Binary;
using System.Text;

namespace Waylay.Packaging;

/// <summary>
/// An <c>.icns</c> file: "icns" and the file's length, then entries of a four-letter type, the entry's length and a PNG.
/// Numbers are big-endian, and each length counts its own eight-byte header.
/// </summary>
static class AppleIcon
{
    const int HeaderLength = 8;
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>Each type the system picks from, with the pixels on a side; the "@2x" ones share sizes with plain ones.</summary>
    public static readonly IReadOnlyDictionary<string, int> Sizes = new Dictionary<string, int>
    {
        ["icp4"] = 16,
        ["icp5"] = 32,
        ["ic11"] = 32,
        ["icp6"] = 64,
        ["ic12"] = 64,
        ["ic07"] = 128,
        ["ic08"] = 256,
        ["ic13"] = 256,
        ["ic09"] = 512,
        ["ic14"] = 512,
        ["ic10"] = 1024,
    };

    public sealed record Entry(string Type, byte[] Png);

    /// <param name="paintPng">Paints the icon as a PNG with the given pixels on a side; each size is asked for once.</param>
    public static byte[] Write(Func<int, byte[]> paintPng)
    {
        var pngs = Sizes.Values.Distinct().ToDictionary(size => size, paintPng);
        var entries = Sizes.Select(pair => new Entry(pair.Key, pngs[pair.Value])).ToList();
        var file = new byte[HeaderLength + entries.Sum(entry => HeaderLength + entry.Png.Length)];
        var at = WriteHeader(file, 0, "icns", file.Length);
        foreach (var entry in entries)
        {
            at = WriteHeader(file, at, entry.Type, HeaderLength + entry.Png.Length);
            entry.Png.CopyTo(file, at);
            at += entry.Png.Length;
        }

        return file;
    }

    /// <exception cref="InvalidDataException">The file is cut short, overlong or holds something other than PNG images.</exception>
    public static List<Entry> Read(byte[] file)
    {
        if (file.Length < HeaderLength || Encoding.ASCII.GetString(file, 0, 4) != "icns") throw new InvalidDataException("It does not start with \"icns\".");
        if (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)) != file.Length) throw new InvalidDataException("Its length is not the file's.");

        var entries = new List<Entry>();
        for (var at = HeaderLength; at < file.Length;)
        {
            if (file.Length - at < HeaderLength) throw new InvalidDataException($"An entry's header is cut short at {at}.");
            var type = Encoding.ASCII.GetString(file, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            if (length < HeaderLength || length > file.Length - at) throw new InvalidDataException($"{type} claims {length} bytes at {at}.");
            var png = file[(at + HeaderLength)..(at + length)];
            if (!png.AsSpan().StartsWith(PngSignature)) throw new InvalidDataException($"{type} is not a PNG image.");
            entries.Add(new Entry(type, png));
            at += length;
        }

        return entries;
    }

    static int WriteHeader(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + HeaderLength;
    }
}
