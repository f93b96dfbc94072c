/*
 * Makes a small Mac app bundle from made-up files in a temporary folder, and tests both the making
 * and the checking of it. MakeBundle writes the published files and hands them to Bundle.Make; a
 * test then reads the result back through InfoPlist, AppleIcon and BundleCheck, or damages one
 * file and expects the check to name that fault. The programs are bare headers from MachOFile, so
 * no Mac compiler is needed. xUnit creates the class anew for each test, which gives each its own
 * folder for Dispose to delete.
 */
using System.Buffers.Binary;
using Waylay.Packaging;

namespace Waylay.Tests;

public sealed class MacBundleTests : IDisposable
{
    /// <summary>
    /// The last value is the oldest macOS the bundle claims to run on, and the system each library
    /// needs is measured against it.
    /// </summary>
    static readonly BundleFacts Facts = new("Waylay", "Waylay", "games.waylay.Waylay", "1.2.3", "15.0");
    static readonly string[] Published = ["Waylay", "Waylay.dll", "libraylib.dylib"];

    readonly string folder = Directory.CreateTempSubdirectory("waylay-bundle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_published_files_move_into_a_bundle_that_names_its_program_and_icon()
    {
        var bundle = MakeBundle();

        // The published files are moved, not copied, so only the bundle and the unlisted notes.txt
        // remain. Both sides are sorted because a folder may be listed in any order.
        Assert.Equal(["Waylay.app", "notes.txt"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(Published.Order(StringComparer.Ordinal), Directory.EnumerateFiles(Path.Combine(bundle, "Contents", "MacOS")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var plist = InfoPlist.Read(Path.Combine(bundle, "Contents", "Info.plist"));
        Assert.Equal(("Waylay", "1.2.3", "15.0", "true"),
            (plist["CFBundleExecutable"], plist["CFBundleShortVersionString"], plist["LSMinimumSystemVersion"], plist["NSHighResolutionCapable"]));

        var icon = File.ReadAllBytes(Path.Combine(bundle, "Contents", "Resources", plist["CFBundleIconFile"]));
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        // Bytes 4 to 7 hold the length of the whole file, these first eight bytes included, with
        // the highest byte first.
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        Assert.Equal(AppleIcon.Sizes.Keys, AppleIcon.Read(icon).Select(entry => entry.Type));

        var (faults, summary) = BundleCheck.Run(bundle);
        Assert.Empty(faults);
        Assert.Equal("Waylay.app: Waylay for arm64, version 1.2.3, macOS 15.0 or later, an icon of 11 images", summary);
    }

    [Fact]
    public void Publishing_again_leaves_nothing_of_the_last_bundle()
    {
        var bundle = MakeBundle();
        File.WriteAllText(Path.Combine(bundle, "Contents", "MacOS", "libgone.dylib"), "");

        // This call writes the published files again, since the first one moved them away, and it
        // has to replace the old bundle rather than add to it.
        MakeBundle();

        Assert.DoesNotContain("libgone.dylib", Directory.EnumerateFiles(Path.Combine(bundle, "Contents", "MacOS")).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("no program", "The executable that Info.plist names is not in Contents/MacOS: Waylay.")]
    [InlineData("program not runnable", "The executable may not be run.")]
    [InlineData("library for a newer system", "libraylib.dylib needs macOS 26.0 on arm64.")]
    [InlineData("library for another processor", "libraylib.dylib has no code for arm64.")]
    [InlineData("unsigned library", "libraylib.dylib is not signed, and Apple silicon runs no unsigned code.")]
    [InlineData("icon cut short", "The icon is damaged: Its length is not the file's.")]
    [InlineData("plist not XML", "Info.plist cannot be read")]
    public void The_check_names_what_would_stop_the_app_on_a_Mac(string damage, string fault)
    {
        var bundle = MakeBundle();
        var (program, contents) = (Path.Combine(bundle, "Contents", "MacOS"), Path.Combine(bundle, "Contents"));
        // Each case spoils one thing and keeps the rest valid: the unsigned and X64 libraries ask
        // for macOS 12, below the bundle's 15.0, so their system version adds no fault.
        switch (damage)
        {
            case "no program": File.Delete(Path.Combine(program, "Waylay")); break;
            case "program not runnable":
                // Windows keeps no such mode, and the check looks for none there.
                if (OperatingSystem.IsWindows()) return;
                File.SetUnixFileMode(Path.Combine(program, "Waylay"), UnixFileMode.UserRead);
                break;
            case "library for a newer system": File.WriteAllBytes(Path.Combine(program, "libraylib.dylib"), MachOFile(MachO.Arm64, major: 26)); break;
            case "unsigned library": File.WriteAllBytes(Path.Combine(program, "libraylib.dylib"), MachOFile(MachO.Arm64, major: 12, signed: false)); break;
            case "library for another processor": File.WriteAllBytes(Path.Combine(program, "libraylib.dylib"), MachOFile(MachO.X64, major: 12)); break;
            case "icon cut short":
                var icon = Path.Combine(contents, "Resources", BundleFacts.IconName);
                // The length written in the icon's header stays as it was, so one missing byte is
                // enough to make it disagree with the file.
                File.WriteAllBytes(icon, File.ReadAllBytes(icon)[..^1]);
                break;
            case "plist not XML": File.WriteAllText(Path.Combine(contents, "Info.plist"), "<plist><dict>"); break;
        }

        // Only the start is compared, which lets a row leave out the details that follow, as with
        // the unreadable plist.
        Assert.Contains(BundleCheck.Run(bundle).Faults, found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    string MakeBundle()
    {
        var executable = Path.Combine(folder, "Waylay");
        File.WriteAllBytes(executable, MachOFile(MachO.Arm64, major: 12));
        // A newly written file is not normally executable, and the check would report that as a
        // fault.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(executable, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Version 15 equals the bundle's own minimum, the highest a library may need without a
        // fault; the damaged case uses 26.
        File.WriteAllBytes(Path.Combine(folder, "libraylib.dylib"), MachOFile(MachO.Arm64, major: 15));
        File.WriteAllText(Path.Combine(folder, "Waylay.dll"), "");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not published");
        return Bundle.Make(folder, Published, Facts);
    }

    // The header of a 64-bit program, a build-version command and the place of a signature, which is all the check reads.
    static byte[] MachOFile(int processor, int major, bool signed = true)
    {
        var file = new byte[32 + 24 + 16];
        // Eighteen values of four bytes fill the 72 bytes: eight for the header, six for the build
        // version and four for the signature. The header's 2 and 40 are the number of commands and
        // their total size, 24 + 16. The major version sits in the upper half of its value, so 15
        // becomes 0x000f0000. An unsigned file gets another command of the same size, which keeps
        // those totals true.
        uint[] header = [0xfeedfacf, (uint)processor, 0, 2, 2, 40, 0, 0, 0x32, 24, 1, (uint)major << 16, 0, 0, signed ? 0x1du : 0x1bu, 16, 0, 0];
        for (var index = 0; index < header.Length; index++) BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(index * 4), header[index]);
        return file;
    }
}
