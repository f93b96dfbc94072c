using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Waylay.Packaging;

/// <summary>The bundle's <c>Contents/Info.plist</c>, in the XML form of a property list.</summary>
static class InfoPlist
{
    // Without a byte-order mark, as the system's own tools write it.
    public static void Save(BundleFacts facts, string path)
    {
        using var writer = XmlWriter.Create(path, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true });
        For(facts).Save(writer);
    }

    static XDocument For(BundleFacts facts) => new(
        new XDeclaration("1.0", "UTF-8", null),
        new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
        new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict", Entries(facts).SelectMany(entry => new[]
        {
            new XElement("key", entry.Key),
            entry.Value switch
            {
                bool yes => new XElement(yes ? "true" : "false"),
                string[] list => new XElement("array", list.Select(text => new XElement("string", text))),
                var text => new XElement("string", text),
            },
        }))));

    static IEnumerable<KeyValuePair<string, object>> Entries(BundleFacts facts) =>
    [
        new("CFBundleInfoDictionaryVersion", "6.0"),
        new("CFBundlePackageType", "APPL"),
        new("CFBundleName", facts.Name),
        new("CFBundleDisplayName", facts.Name),
        new("CFBundleExecutable", facts.Executable),
        new("CFBundleIdentifier", facts.Identifier),
        new("CFBundleVersion", facts.Version),
        new("CFBundleShortVersionString", facts.Version),
        new("CFBundleIconFile", BundleFacts.IconName),
        new("CFBundleDevelopmentRegion", "en"),
        new("CFBundleLocalizations", new[] { "en", "fr" }),
        new("LSApplicationCategoryType", "public.app-category.strategy-games"),
        new("LSMinimumSystemVersion", facts.MinimumSystem),
        new("NSHighResolutionCapable", true),
    ];

    /// <summary>The plain entries of a property list: texts as they stand, flags as "true" or "false".</summary>
    /// <exception cref="XmlException">The file is not a property list.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        // The document type names a web address; it is never fetched.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var dict = XDocument.Load(reader).Root?.Element("dict") ?? throw new XmlException("There is no dictionary under <plist>.");
        var entries = new Dictionary<string, string>();
        foreach (var key in dict.Elements("key"))
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is not { } value) throw new XmlException($"{key.Value} has no value.");
            entries[key.Value] = value.Name.LocalName switch
            {
                "true" or "false" => value.Name.LocalName,
                _ => value.Value,
            };
        }

        return entries;
    }
}
