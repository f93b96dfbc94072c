/*
 * Gathers the places where content is named by id, so that rules can check that each id exists.
 * AllIn joins three sources: marked members of surveyed objects, marked static members of the
 * game's assembly, and string literals in the game's source files. The first two go through
 * Marked, which reads values by reflection; the last goes through InSource, which matches text
 * against the table of calls.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Waylay.Tests;

/// <summary>A place that names a piece of content by its id.</summary>
public sealed partial record ContentReference(ContentKind Kind, string Id, string Place)
{
    /// <summary>The calls whose first argument names content.</summary>
    static readonly Dictionary<string, ContentKind> calls = new()
    {
        ["Texts.Get"] = ContentKind.Text,
        ["Texts.Format"] = ContentKind.Text,
        ["GetLocalized"] = ContentKind.Text,
        ["Localize"] = ContentKind.Text,
        ["GetIcon"] = ContentKind.Icon,
        ["BurstIcons"] = ContentKind.Icon,
        ["BurstIconsFromWorld"] = ContentKind.Icon,
        ["Sprite.Named"] = ContentKind.Drawing,
        ["Play2DAudioClip"] = ContentKind.Sound,
        ["Play3DAudioClip"] = ContentKind.Sound,
        ["Spawn"] = ContentKind.Effect,
        ["GetTemplate"] = ContentKind.Template,
        ["GetContextUI"] = ContentKind.ContextUI,
        ["PlayDialog"] = ContentKind.Dialog,
    };

    /// <summary>The marked members of everything surveyed, the marked constants, and the literals in the game's calls.</summary>
    public static IEnumerable<ContentReference> AllIn(ContentSurvey content)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var authored = content.All<object>().SelectMany(
            found => Marked(ContentSurvey.InstanceMembers(found.Thing.GetType()), found.Thing, found.Origin));
        var constants = Marked(typeof(GameConfig).Assembly.GetTypes().SelectMany(type => type.GetMembers(Statics)), null, "Code");
        var literals = Directory.EnumerateFiles(GameSourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => InSource(File.ReadAllText(file), Path.GetFileName(file)));
        // An empty id means that nothing is named, so it is no reference.
        return authored.Concat(constants).Concat(literals).Where(reference => reference.Id != "");
    }

    /// <summary>
    /// Looks each call up with its owner and without, so 'Sprite.Named' needs its owner and
    /// 'GetIcon' does not. Without an owner both names are the same, and Distinct keeps the call
    /// from counting twice.
    /// </summary>
    public static IEnumerable<ContentReference> InSource(string source, string file) =>
        from call in CallWithLiteral().Matches(source)
        from name in new[] { call.Groups["owner"].Value + call.Groups["method"].Value, call.Groups["method"].Value }.Distinct()
        where calls.ContainsKey(name)
        select new ContentReference(calls[name], call.Groups["id"].Value, file);

    /// <summary>
    /// A value is read only once a mark is found, so unmarked getters never run. The owner is null
    /// for static members.
    /// </summary>
    static IEnumerable<ContentReference> Marked(IEnumerable<MemberInfo> members, object? owner, string origin) =>
        from member in members
        from mark in member.GetCustomAttributes<ContentIdAttribute>()
        from id in Ids(member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner))
        select new ContentReference(mark.Kind, id, $"{origin}, {member.DeclaringType!.Name}.{member.Name}");

    /// <summary>
    /// A single string gives one id and a list of strings gives each of its own; null or any other
    /// value gives none.
    /// </summary>
    static IEnumerable<string> Ids(object? value) => value is string id ? [id] : value as IEnumerable<string> ?? [];

    /// <summary>
    /// Climbs from the folder of the running tests until it meets the solution file, so it works
    /// from any build output folder below it.
    /// </summary>
    static string GameSourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Waylay.slnx")))
                return Path.Combine(folder.FullName, "src", "Waylay.Game");
        }

        throw new DirectoryNotFoundException("The content check reads the game's source, so it must run inside the repository.");
    }

    /// <summary>
    /// The literal must be the whole first argument: a comma or closing bracket has to follow it.
    /// Literals with a backslash or a prefix such as $ do not match.
    /// </summary>
    [GeneratedRegex("""(?<owner>\w+\.)?\b(?<method>\w+)\(\s*"(?<id>[^"\\]*)"\s*[,)]""")]
    private static partial Regex CallWithLiteral();
}
