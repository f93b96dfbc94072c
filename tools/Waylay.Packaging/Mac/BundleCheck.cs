/*
 * Inspects a finished bundle by reading its files, without running anything. Info.plist comes
 * first, because it names the executable, the icon and the minimum system that the later checks
 * look for. The executable's processors then become the measure for the libraries beside it.
 * Faults gather in one shared list, so a single run reports as many as it can.
 */
using System.Xml;
using SkiaSharp;

namespace Waylay.Packaging;

/// <summary>What can be checked of a bundle without a Mac: that the system would find all it needs in it.</summary>
static class BundleCheck
{
    static readonly string[] Required =
    [
        "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleVersion", "CFBundleShortVersionString",
        "CFBundleIconFile", "LSMinimumSystemVersion",
    ];

    /// <returns>Every fault found, or nothing and a line that says what the bundle holds.</returns>
    public static (List<string> Faults, string Summary) Run(string bundle)
    {
        var faults = new List<string>();
        var contents = Path.Combine(bundle, "Contents");
        Dictionary<string, string> plist;
        try
        {
            plist = InfoPlist.Read(Path.Combine(contents, "Info.plist"));
        }
        catch (Exception fault) when (fault is IOException or XmlException or UnauthorizedAccessException)
        {
            // Nothing else can be checked without the names in Info.plist, so this fault is
            // returned alone. A missing file, broken XML and a file without a dictionary all end
            // here.
            return ([$"Info.plist cannot be read: {fault.Message}"], "");
        }

        faults.AddRange(Required.Where(key => string.IsNullOrWhiteSpace(plist.GetValueOrDefault(key))).Select(key => $"Info.plist has no {key}."));
        if (plist.GetValueOrDefault("CFBundlePackageType") != "APPL") faults.Add("Info.plist does not call the bundle an app (APPL).");
        if (plist.GetValueOrDefault("NSHighResolutionCapable") != "true") faults.Add("Info.plist does not ask for full resolution.");
        // A failed parse leaves the minimum null, which CheckLibraries reports. Version needs at
        // least two parts, so "12.0" parses and "12" does not.
        _ = Version.TryParse(plist.GetValueOrDefault("LSMinimumSystemVersion"), out var minimum);
        if (!Version.TryParse(plist.GetValueOrDefault("CFBundleShortVersionString"), out _)) faults.Add("The version is not in numbers.");

        var executable = Path.Combine(contents, "MacOS", plist.GetValueOrDefault("CFBundleExecutable") ?? "");
        var processors = CheckExecutable(executable, faults);
        CheckLibraries(Path.Combine(contents, "MacOS"), processors, minimum, faults);
        var icon = plist.GetValueOrDefault("CFBundleIconFile") ?? "";
        // The name in Info.plist may omit its extension: "Waylay" and "Waylay.icns" lead to the
        // same file.
        var images = CheckIcon(Path.Combine(contents, "Resources", Path.HasExtension(icon) ? icon : icon + ".icns"), faults);

        // The summary is composed even when there are faults, so only an empty list means that the
        // bundle passed.
        var summary = $"{Path.GetFileName(bundle)}: {plist.GetValueOrDefault("CFBundleExecutable")} for {string.Join(" and ", processors.Select(Name))}, " +
            $"version {plist.GetValueOrDefault("CFBundleShortVersionString")}, macOS {minimum} or later, an icon of {images} images";
        return (faults, summary);
    }

    /// <summary>
    /// Returns the processors that each library must also support. The list is empty when the
    /// executable is missing or unreadable as Mach-O, and CheckLibraries then finds no processor
    /// lacking but still checks versions and signatures.
    /// </summary>
    static List<int> CheckExecutable(string path, List<string> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add($"The executable that Info.plist names is not in Contents/MacOS: {Path.GetFileName(path)}.");
            return [];
        }

        // Windows keeps no Unix file mode, and asking for one there throws, so the permission is
        // checked only elsewhere.
        if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute)) faults.Add("The executable may not be run.");
        if (MachO.Read(path) is not { } slices)
        {
            faults.Add("The executable is not a macOS program.");
            return [];
        }

        return [.. slices.Select(slice => slice.Processor)];
    }

    // A library that lacks the program's processor, wants a newer macOS than the app claims, or is unsigned code for Apple
    // silicon, which the system refuses to run, fails only on a Mac.
    static void CheckLibraries(string folder, List<int> processors, Version? minimum, List<string> faults)
    {
        if (minimum is null) faults.Add("The minimum system version is not in numbers.");
        // The executable lies in this folder too, so its own minimum system and signature are
        // checked here along with the libraries'.
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            if (MachO.Read(file) is not { } slices) continue;
            var name = Path.GetFileName(file);
            // For a program with arm64 and x64 code, a library with only arm64 gets one fault, for
            // x64.
            foreach (var processor in processors.Where(processor => slices.All(slice => slice.Processor != processor))) faults.Add($"{name} has no code for {Name(processor)}.");
            // With 12.0 claimed, a slice built for 13.0 is a fault and one for 11.0 is not. A
            // slice that states no minimum passes, since a null Version is never the greater.
            foreach (var slice in slices.Where(slice => slice.MinimumSystem > minimum)) faults.Add($"{name} needs macOS {slice.MinimumSystem} on {Name(slice.Processor)}.");
            if (slices.Any(slice => slice.Processor == MachO.Arm64 && !slice.IsSigned)) faults.Add($"{name} is not signed, and Apple silicon runs no unsigned code.");
        }
    }

    /// <summary>
    /// Returns the number of images in the icon, or 0 when it is missing or damaged.
    /// </summary>
    static int CheckIcon(string path, List<string> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add($"The icon that Info.plist names is not in Contents/Resources: {Path.GetFileName(path)}.");
            return 0;
        }

        List<AppleIcon.Entry> entries;
        try
        {
            entries = AppleIcon.Read(File.ReadAllBytes(path));
        }
        catch (InvalidDataException fault)
        {
            faults.Add($"The icon is damaged: {fault.Message}");
            return 0;
        }

        foreach (var missing in AppleIcon.Sizes.Keys.Except(entries.Select(entry => entry.Type))) faults.Add($"The icon lacks {missing}.");
        foreach (var entry in entries)
        {
            using var image = SKBitmap.Decode(entry.Png);
            // AppleIcon.Read checks only the PNG signature, so decoding shows whether the image is
            // whole and its true size; "ic11", for example, must be 32 by 32. A type missing from
            // Sizes gets size 0, which no image matches, and so is reported.
            var size = AppleIcon.Sizes.GetValueOrDefault(entry.Type);
            if (image is null || image.Width != size || image.Height != size) faults.Add($"The icon's {entry.Type} is not {size} pixels square.");
        }

        return entries.Count;
    }

    static string Name(int processor) => processor switch
    {
        MachO.Arm64 => "arm64",
        MachO.X64 => "x64",
        _ => $"processor 0x{processor:x}",
    };
}
