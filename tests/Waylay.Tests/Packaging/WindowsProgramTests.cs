/*
 * Tests the writing and reading of Windows icons and manifests, and the check of a finished
 * program. TopLeftDot draws a single red corner, so a flipped row or a swapped colour shows up
 * when the icon is read back; other tests spoil one field and expect the reader to name it. The
 * program check runs on the game's own compiled assembly, and on broken copies of it in a
 * temporary folder that Dispose deletes.
 */
using System.Buffers.Binary;
using System.Reflection;
using SkiaSharp;
using Waylay.Desktop;
using Waylay.Packaging;

namespace Waylay.Tests;

public sealed class WindowsProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("waylay-windows-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_icon_holds_each_size_as_a_bitmap_drawn_the_right_way_up_and_the_largest_as_a_PNG()
    {
        var entries = WindowsIcon.Read(WindowsIcon.Write(TopLeftDot));

        Assert.Equal(WindowsIcon.Sizes, entries.Select(entry => entry.Size));
        // The PNG is taken from the last entry below, so the sizes must end with the largest.
        Assert.Equal([256], entries.Where(entry => entry.IsPng).Select(entry => entry.Size));
        using (var largest = SKBitmap.Decode(entries[^1].Image))
        {
            Assert.Equal((256, SKColors.Red), (largest.Width, largest.GetPixel(0, 0)));
        }

        // Rows run from the bottom up, each pixel blue, green, red, alpha, and the mask lets all but the dot show through.
        var smallest = entries[0].Image;
        // The colours follow a 40-byte header and take 16 * 16 * 4 = 1024 bytes, so the mask
        // starts at 1064. A mask row needs 16 bits but is padded to four bytes.
        const int Side = 16, Colour = 40, Mask = Colour + Side * Side * 4, MaskRow = 4;
        // The top row is stored last, which puts the dot at 40 + 15 * 16 * 4 = 1000.
        Assert.Equal([0, 0, 255, 255], smallest[(Colour + (Side - 1) * Side * 4)..][..4]);
        Assert.Equal([0, 0, 0, 0], smallest[Colour..][..4]);
        // A clear mask bit means an opaque pixel, and the leftmost pixel is the highest bit, so
        // the dot turns 0xff into 0x7f.
        Assert.Equal([0x7f, 0xff], smallest[(Mask + (Side - 1) * MaskRow)..][..2]);
        Assert.Equal([0xff, 0xff], smallest[Mask..][..2]);
    }

    [Theory]
    [InlineData("cut short", "It does not start as an icon does.")]
    [InlineData("more entries than it holds", "It is too short for its 60 entries.")]
    [InlineData("an image past the end", "Entry 6 claims")]
    [InlineData("a bitmap of another size", "Entry 0 is neither a PNG nor a bitmap 16 pixels square.")]
    [InlineData("an oblong entry", "Entry 1 is 24 by 12 pixels, not square.")]
    public void A_damaged_icon_is_refused_with_what_is_wrong(string damage, string fault)
    {
        var icon = WindowsIcon.Write(TopLeftDot);
        switch (damage)
        {
            case "cut short": icon = icon[..5]; break;
            // Sixty entries of 16 bytes after a 6-byte header need 966 bytes. The icon is cut to
            // 200 because the whole of it would be long enough to hold them.
            case "more entries than it holds": BinaryPrimitives.WriteUInt16LittleEndian(icon.AsSpan(4), 60); icon = icon[..200]; break;
            // The last image ends the file, so dropping one byte leaves its entry reaching past
            // the end.
            case "an image past the end": icon = icon[..^1]; break;
            // Entry 0 starts at byte 6 and keeps the offset of its image 12 bytes in. The bitmap's
            // width is 4 bytes into that image, and 15 contradicts the 16 in the entry.
            case "a bitmap of another size": BinaryPrimitives.WriteInt32LittleEndian(icon.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(icon.AsSpan(6 + 12)) + 4), 15); break;
            // Entry 1 starts at 6 + 16, with its width in the first byte and its height in the
            // second.
            case "an oblong entry": icon[6 + 16 + 1] = 12; break;
        }

        Assert.StartsWith(fault, Assert.Throws<InvalidDataException>(() => WindowsIcon.Read(icon)).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("1.0.0", "1.0.0.0")]
    [InlineData("2.3", "2.3.0.0")]
    [InlineData("1.4.2-beta.1", "1.4.2.0")]
    [InlineData("1.4.2+abc", "1.4.2.0")]
    [InlineData("5.6.7.8", "5.6.7.8")]
    public void The_manifest_names_the_game_with_a_version_of_four_numbers(string version, string written)
    {
        // Missing numbers become zero, and anything from a hyphen or plus sign onwards is dropped.
        Assert.Equal(("Waylay", written, true), WindowsManifest.Read(WindowsManifest.Write("Waylay", version)));
    }

    // The game built for this machine is a Windows program file too, made by the same compiler, but with no icon of its own.
    [Fact]
    public void The_check_reads_a_compiled_program_and_names_what_it_lacks()
    {
        var program = typeof(ExitCode).Assembly;
        // Reading the expected version from the assembly keeps this test valid when the version
        // changes.
        var version = program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        var (faults, summary) = WindowsProgramCheck.Run(program.Location, "Waylay", version);

        Assert.Contains("It has no icon, and Explorer would show the generic one.", faults);
        Assert.Contains("The manifest names it MyApplication.app, not Waylay.", faults);
        Assert.Contains("The manifest does not ask for each display's own pixels, and Windows would blur the window.", faults);
        Assert.DoesNotContain(faults, fault => fault.StartsWith("Its ", StringComparison.Ordinal));
        Assert.StartsWith($"Waylay.dll: Waylay {version} by The Waylay developers, an icon of nothing", summary, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cut short", "Waylay.dll cannot be read: It is cut short, or points outside itself.")]
    [InlineData("not a program", "Waylay.dll is not a Windows program.")]
    [InlineData("missing", "Waylay.dll cannot be read")]
    public void A_file_that_is_not_a_whole_program_is_named(string damage, string fault)
    {
        var path = Path.Combine(folder, "Waylay.dll");
        var program = File.ReadAllBytes(typeof(ExitCode).Assembly.Location);
        // The "missing" row has no case here, so no file is written and the check is given a path
        // to nothing.
        switch (damage)
        {
            case "cut short": File.WriteAllBytes(path, program[..1024]); break;
            // The padding brings the text to 110 bytes, so that it is refused for what it holds
            // and not for being short.
            case "not a program": File.WriteAllText(path, "#!/bin/sh\n" + new string(' ', 100)); break;
        }

        // A file that cannot be read yields just this fault, with no list of everything else it
        // lacks.
        Assert.StartsWith(fault, Assert.Single(WindowsProgramCheck.Run(path, "Waylay", "1.0.0").Faults), StringComparison.Ordinal);
    }

    static SKBitmap TopLeftDot(int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetPixel(0, 0, SKColors.Red);
        return bitmap;
    }
}
