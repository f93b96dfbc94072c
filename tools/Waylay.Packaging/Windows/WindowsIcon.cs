using System.Buffers.Binary;
using SkiaSharp;

namespace Waylay.Packaging;

/// <summary>
/// An <c>.ico</c> file: a six-byte header, a sixteen-byte entry for each image, then the images. Numbers are
/// little-endian. The largest image is a PNG, as Windows reads it since Vista; the others are uncompressed bitmaps,
/// which every part of the system draws.
/// </summary>
static class WindowsIcon
{
    const int HeaderLength = 6, EntryLength = 16, BitmapHeaderLength = 40, BitsPerPixel = 32, IconType = 1;
    const int LargestBitmap = 255;
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>The pixels on a side of each image, from the smallest list row to the largest tile in Explorer.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <param name="IsPng">Otherwise a bitmap: its header, its rows of colour from the bottom up, and a mask of one bit a pixel.</param>
    public sealed record Entry(int Size, bool IsPng, byte[] Image);

    /// <param name="paint">Paints the icon with the given pixels on a side; each size is asked for once.</param>
    public static byte[] Write(Func<int, SKBitmap> paint)
    {
        var images = Sizes.Select(size =>
        {
            using var bitmap = paint(size);
            return size > LargestBitmap ? IconTile.Png(bitmap) : Bitmap(bitmap);
        }).ToList();

        var file = new byte[HeaderLength + Sizes.Count * EntryLength + images.Sum(image => image.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)Sizes.Count);
        var at = HeaderLength + Sizes.Count * EntryLength;
        for (var index = 0; index < Sizes.Count; index++)
        {
            var entry = file.AsSpan(HeaderLength + index * EntryLength);
            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)Sizes[index];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], at);
            images[index].CopyTo(file, at);
            at += images[index].Length;
        }

        return file;
    }

    /// <exception cref="InvalidDataException">The file is cut short, or an image lies outside it or is neither a PNG nor a bitmap of its size.</exception>
    public static List<Entry> Read(byte[] file)
    {
        if (file.Length < HeaderLength || BinaryPrimitives.ReadUInt16LittleEndian(file) != 0 || BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)) != IconType)
            throw new InvalidDataException("It does not start as an icon does.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        if (file.Length < HeaderLength + count * EntryLength) throw new InvalidDataException($"It is too short for its {count} entries.");

        var entries = new List<Entry>();
        for (var index = 0; index < count; index++)
        {
            var entry = file.AsSpan(HeaderLength + index * EntryLength);
            var (width, height) = (entry[0] == 0 ? 256 : entry[0], entry[1] == 0 ? 256 : entry[1]);
            var (length, at) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            if (width != height) throw new InvalidDataException($"Entry {index} is {width} by {height} pixels, not square.");
            if (length <= 0 || at < 0 || at > file.Length - length) throw new InvalidDataException($"Entry {index} claims {length} bytes at {at}, outside the file.");
            var image = file[at..(at + length)];
            var isPng = image.AsSpan().StartsWith(PngSignature);
            if (!isPng && !IsBitmapOfSide(image, width)) throw new InvalidDataException($"Entry {index} is neither a PNG nor a bitmap {width} pixels square.");
            entries.Add(new Entry(width, isPng, image));
        }

        return entries;
    }

    static byte[] Bitmap(SKBitmap painted)
    {
        var size = painted.Width;
        using var pixels = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (!painted.PeekPixels().ReadPixels(pixels.PeekPixels())) throw new InvalidOperationException("The icon's pixels could not be read.");

        var maskRow = MaskRowLength(size);
        var image = new byte[BitmapHeaderLength + size * size * 4 + size * maskRow];
        var header = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderLength);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        // The height counts the colour and the mask together.
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], BitsPerPixel);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], image.Length - BitmapHeaderLength);

        var colour = pixels.GetPixelSpan();
        var mask = BitmapHeaderLength + size * size * 4;
        for (var row = 0; row < size; row++)
        {
            var from = (size - 1 - row) * size * 4;
            colour.Slice(from, size * 4).CopyTo(image.AsSpan(BitmapHeaderLength + row * size * 4));
            // A set bit lets what lies beneath show through, for the parts of Windows that ignore the alpha.
            for (var x = 0; x < size; x++)
            {
                if (colour[from + x * 4 + 3] == 0) image[mask + row * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }

        return image;
    }

    static bool IsBitmapOfSide(byte[] image, int size) =>
        image.Length >= BitmapHeaderLength + size * size * 4 + size * MaskRowLength(size) &&
        BinaryPrimitives.ReadInt32LittleEndian(image) == BitmapHeaderLength &&
        BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(4)) == size &&
        BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)) == size * 2 &&
        BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(14)) == BitsPerPixel;

    // Each row of the mask is padded to a whole number of four-byte words.
    static int MaskRowLength(int size) => (size + 31) / 32 * 4;
}
