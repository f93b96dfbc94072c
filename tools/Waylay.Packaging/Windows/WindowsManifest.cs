using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Waylay.Packaging;

/// <summary>
/// What Windows reads about the program before it starts it: its name and version, that it needs no administrator,
/// which systems it was made for, and that it measures its window in the display's own pixels.
/// </summary>
static class WindowsManifest
{
    static readonly XNamespace Assembly = "urn:schemas-microsoft-com:asm.v1", Trust = "urn:schemas-microsoft-com:asm.v2",
        Settings = "urn:schemas-microsoft-com:asm.v3", Compatibility = "urn:schemas-microsoft-com:compatibility.v1",
        ScaleAware = "http://schemas.microsoft.com/SMI/2005/WindowsSettings", ScaleAwareness = "http://schemas.microsoft.com/SMI/2016/WindowsSettings";

    /// <summary>Windows 10 and 11, the oldest that the runtime supports.</summary>
    const string Windows10 = "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}";

    // The window library asks for this awareness itself as it starts, and a manifest that said otherwise would refuse it.
    const string PerMonitor = "PerMonitorV2, PerMonitor";

    public static byte[] Write(string name, string version)
    {
        using var file = new MemoryStream();
        using (var writer = XmlWriter.Create(file, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
        {
            For(name, version).Save(writer);
        }

        return file.ToArray();
    }

    /// <summary>Four numbers, as Windows wants them: "1.2" is 1.2.0.0, and a label such as "-beta" is left out.</summary>
    /// <exception cref="FormatException">The version does not start with numbers.</exception>
    public static string FourPartVersion(string version)
    {
        var parsed = Version.Parse(version.Split('-', '+')[0]);
        return new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0), Math.Max(parsed.Revision, 0)).ToString();
    }

    /// <returns>The name and version that the manifest gives the program, and whether it asks for each display's own pixels.</returns>
    /// <exception cref="XmlException">It is not a manifest.</exception>
    public static (string? Name, string? Version, bool IsScaleAware) Read(byte[] file)
    {
        using var stream = new MemoryStream(file);
        var root = XDocument.Load(stream).Root;
        if (root?.Name != Assembly + "assembly") throw new XmlException("Its root is not an assembly.");
        var identity = root.Element(Assembly + "assemblyIdentity");
        var awareness = root.Descendants(ScaleAwareness + "dpiAwareness").FirstOrDefault()?.Value;
        return (identity?.Attribute("name")?.Value, identity?.Attribute("version")?.Value, awareness?.Contains("PerMonitor", StringComparison.Ordinal) == true);
    }

    static XDocument For(string name, string version) => new(
        new XDeclaration("1.0", "UTF-8", "yes"),
        new XElement(Assembly + "assembly", new XAttribute("manifestVersion", "1.0"),
            new XElement(Assembly + "assemblyIdentity", new XAttribute("type", "win32"), new XAttribute("name", name), new XAttribute("version", FourPartVersion(version))),
            new XElement(Assembly + "description", name),
            new XElement(Trust + "trustInfo", new XElement(Trust + "security", new XElement(Settings + "requestedPrivileges",
                new XElement(Settings + "requestedExecutionLevel", new XAttribute("level", "asInvoker"), new XAttribute("uiAccess", "false"))))),
            new XElement(Compatibility + "compatibility", new XElement(Compatibility + "application",
                new XElement(Compatibility + "supportedOS", new XAttribute("Id", Windows10)))),
            new XElement(Settings + "application", new XElement(Settings + "windowsSettings",
                new XElement(ScaleAware + "dpiAware", "true/pm"),
                new XElement(ScaleAwareness + "dpiAwareness", PerMonitor)))));
}
