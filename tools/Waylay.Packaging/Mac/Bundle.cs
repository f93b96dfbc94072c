namespace Waylay.Packaging;

/// <summary>
/// A folder that macOS opens as one app: the whole program in <c>Contents/MacOS</c>, where it finds its libraries beside
/// itself, what the system reads in <c>Contents/Info.plist</c>, and the icon in <c>Contents/Resources</c>.
/// </summary>
static class Bundle
{
    /// <summary>Moves the given published files into a new bundle beside them, leaving the rest of the folder alone.</summary>
    /// <param name="files">Paths relative to the folder.</param>
    /// <returns>The bundle's path.</returns>
    public static string Make(string folder, IEnumerable<string> files, BundleFacts facts)
    {
        var bundle = Path.GetFullPath(Path.Combine(folder, facts.BundleName));

        // A bundle from an earlier publish could keep a library that this one no longer ships.
        if (Directory.Exists(bundle)) Directory.Delete(bundle, recursive: true);

        var program = Path.Combine(bundle, "Contents", "MacOS");
        foreach (var file in files)
        {
            var destination = Path.Combine(program, file);
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.Move(Path.Combine(folder, file), destination);
        }

        InfoPlist.Save(facts, Path.Combine(bundle, "Contents", "Info.plist"));
        var resources = Directory.CreateDirectory(Path.Combine(bundle, "Contents", "Resources")).FullName;
        File.WriteAllBytes(Path.Combine(resources, BundleFacts.IconName), AppleIcon.Write(size => IconTile.Png(size, IconTile.AppleGrid)));
        return bundle;
    }
}
