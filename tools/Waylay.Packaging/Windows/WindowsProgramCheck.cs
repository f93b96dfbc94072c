/*
 * Checks a built Windows program by reading back its icon, manifest and version details and
 * comparing them with the name and version the build meant to give it. Run loads the resources
 * once and hands the same list to three checks, which add to one shared list of faults and each
 * return a phrase for the summary. A check that finds its resource missing or damaged records that
 * and returns, so the others still run. Only a file that cannot be read, or is not a Windows
 * program, ends the run early with a single fault.
 */
using System.Buffers.Binary;
using System.Xml;
using SkiaSharp;

namespace Waylay.Packaging;

/// <summary>What Explorer, the taskbar and Windows itself read from the program's file: its icon, manifest and details.</summary>
static class WindowsProgramCheck
{
    /// <summary>
    /// The two entry lengths differ because a group's entry ends in a two-byte image number, where
    /// an icon file's ends in a four-byte offset.
    /// </summary>
    const int GroupHeaderLength = 6, GroupEntryLength = 14, IconHeaderLength = 6, IconEntryLength = 16;

    /// <returns>Every fault found, or nothing and a line that says what the program carries.</returns>
    public static (List<string> Faults, string Summary) Run(string program, string name, string version)
    {
        List<PortableExecutable.Resource>? resources;
        try
        {
            resources = PortableExecutable.ReadResources(File.ReadAllBytes(program));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return ([$"{Path.GetFileName(program)} cannot be read: {fault.Message}"], "");
        }

        // Null means the file lacks a program's signatures. A program without resources gives an
        // empty list instead, and goes on to collect a fault from each check.
        if (resources is null) return ([$"{Path.GetFileName(program)} is not a Windows program."], "");

        var faults = new List<string>();
        var icon = CheckIcon(resources, faults);
        var manifest = CheckManifest(resources, name, version, faults);
        var details = CheckDetails(resources, name, version, faults);
        // The summary is built even when there are faults, so it means something only while the
        // list is empty.
        return (faults, $"{Path.GetFileName(program)}: {details}, an icon of {icon}, a manifest for {manifest}");
    }

    static string CheckIcon(List<PortableExecutable.Resource> resources, List<string> faults)
    {
        if (resources.FirstOrDefault(resource => resource.Type == PortableExecutable.IconGroup) is not { } group)
        {
            faults.Add("It has no icon, and Explorer would show the generic one.");
            return "nothing";
        }

        List<WindowsIcon.Entry> entries;
        try
        {
            // Rebuilding the file form lets the reader of .ico files check its bounds, squareness
            // and bitmap headers here too.
            entries = WindowsIcon.Read(AsIconFile(group.Data, resources));
        }
        catch (InvalidDataException fault)
        {
            faults.Add($"The icon is damaged: {fault.Message}");
            return "nothing";
        }

        // Only absent sizes are faults, and extra ones pass. Images of 16, 32 and 256 would leave
        // 24, 48, 64 and 128 reported.
        foreach (var missing in WindowsIcon.Sizes.Except(entries.Select(entry => entry.Size))) faults.Add($"The icon has no image {missing} pixels square.");
        // The reader knows a PNG by its signature alone, so its true size shows only once it is
        // decoded. Bitmaps had their size checked as they were read.
        foreach (var entry in entries.Where(entry => entry.IsPng))
        {
            using var image = SKBitmap.Decode(entry.Image);
            if (image is null || image.Width != entry.Size || image.Height != entry.Size) faults.Add($"The icon's {entry.Size} pixel PNG is not {entry.Size} pixels square.");
        }

        return entries.Count == 0 ? "nothing" : $"{entries.Count} images from {entries.Min(entry => entry.Size)} to {entries.Max(entry => entry.Size)} pixels";
    }

    // A program keeps its icon as a group that numbers each image, stored apart; the file on disk holds them together.
    static byte[] AsIconFile(byte[] group, List<PortableExecutable.Resource> resources)
    {
        if (group.Length < GroupHeaderLength) throw new InvalidDataException("Its group is cut short.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        if (group.Length < GroupHeaderLength + count * GroupEntryLength) throw new InvalidDataException($"Its group is too short for its {count} images.");

        var images = new List<byte[]>();
        for (var index = 0; index < count; index++)
        {
            // The image's number is the last two bytes of its entry: for index 2 it lies at 6 + 2
            // * 14 + 12 = 46.
            var number = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(GroupHeaderLength + index * GroupEntryLength + 12));
            // Resource names are text, and a numbered one is its decimal digits, so the number is
            // compared as a string.
            var image = resources.FirstOrDefault(resource => resource.Type == PortableExecutable.Icon && resource.Name == $"{number}")
                ?? throw new InvalidDataException($"Its image number {number} is not in the program.");
            images.Add(image.Data);
        }

        var file = new byte[IconHeaderLength + count * IconEntryLength + images.Sum(image => image.Length)];
        group.AsSpan(0, GroupHeaderLength).CopyTo(file);
        // Images follow the last entry: with seven, the first starts at 6 + 7 * 16 = 118.
        var at = IconHeaderLength + count * IconEntryLength;
        for (var index = 0; index < count; index++)
        {
            var entry = file.AsSpan(IconHeaderLength + index * IconEntryLength);
            // The first eight bytes, from the width to the bits per pixel, are alike in both
            // forms. The length is then taken from the image itself, not from what the group
            // claims.
            group.AsSpan(GroupHeaderLength + index * GroupEntryLength, 8).CopyTo(entry);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], at);
            images[index].CopyTo(file, at);
            at += images[index].Length;
        }

        return file;
    }

    static string CheckManifest(List<PortableExecutable.Resource> resources, string name, string version, List<string> faults)
    {
        if (resources.FirstOrDefault(resource => resource.Type == PortableExecutable.Manifest) is not { } manifest)
        {
            faults.Add("It has no manifest.");
            return "nothing";
        }

        try
        {
            var (named, versioned, isScaleAware) = WindowsManifest.Read(manifest.Data);
            if (named != name) faults.Add($"The manifest names it {named ?? "nothing"}, not {name}.");
            // Both sides are in four parts: for "1.2-beta" the manifest must say 1.2.0.0.
            if (versioned != WindowsManifest.FourPartVersion(version)) faults.Add($"The manifest gives version {versioned ?? "none"}, not {version}.");
            if (!isScaleAware) faults.Add("The manifest does not ask for each display's own pixels, and Windows would blur the window.");
            return $"{named} {versioned}";
        }
        catch (XmlException fault)
        {
            faults.Add($"The manifest is not XML: {fault.Message}");
            return "nothing";
        }
    }

    static string CheckDetails(List<PortableExecutable.Resource> resources, string name, string version, List<string> faults)
    {
        if (resources.FirstOrDefault(resource => resource.Type == PortableExecutable.VersionInfo) is not { } resource)
        {
            faults.Add("It has no version information.");
            return "no details";
        }

        VersionResource.Details details;
        try
        {
            details = VersionResource.Read(resource.Data);
        }
        catch (InvalidDataException fault)
        {
            faults.Add($"Its version information is damaged: {fault.Message}");
            return "no details";
        }

        // A missing text reads as null, which differs from the name and so counts as a fault.
        foreach (var key in new[] { "ProductName", "FileDescription" }.Where(key => details.Texts.GetValueOrDefault(key) != name))
            faults.Add($"Its {key} is {details.Texts.GetValueOrDefault(key) ?? "missing"}, not {name}.");
        if (details.Texts.GetValueOrDefault("ProductVersion") != version) faults.Add($"Its ProductVersion is {details.Texts.GetValueOrDefault("ProductVersion") ?? "missing"}, not {version}.");
        if (details.FileVersion != WindowsManifest.FourPartVersion(version)) faults.Add($"Its file version is {details.FileVersion}, not {version}.");
        // No expected value is passed in for these two, so they need only be more than white
        // space.
        foreach (var key in new[] { "CompanyName", "LegalCopyright" }.Where(key => string.IsNullOrWhiteSpace(details.Texts.GetValueOrDefault(key))))
            faults.Add($"Its {key} is empty.");

        return $"{details.Texts.GetValueOrDefault("ProductName")} {details.Texts.GetValueOrDefault("ProductVersion")} by {details.Texts.GetValueOrDefault("CompanyName")}";
    }
}
