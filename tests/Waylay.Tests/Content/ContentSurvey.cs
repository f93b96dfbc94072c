using System.Collections;
using System.Reflection;

namespace Waylay.Tests;

/// <summary>
/// Everything that the tables, the configuration assets and the scenes lead to. Each scene and template met on the way is
/// built once, dormant, so no behaviour runs.
/// </summary>
public sealed class ContentSurvey
{
    // A template may make a template of its own kind, and so on without end.
    const int MaxTemplateNesting = 5;

    readonly OrderedDictionary<object, string> origins = new(ReferenceEqualityComparer.Instance);
    int nesting;

    /// <param name="roots">Configuration assets and scene definitions.</param>
    public ContentSurvey(IEnumerable<object> roots)
    {
        Visit(Tables, "Tables");
        foreach (var root in roots) Visit(root, root.GetType().Name);
    }

    public DataLoader Tables { get; } = DataLoader.Instance;
    public GameConfig Config { get; } = StaticScriptable<GameConfig>.Required;

    /// <summary>The scenes and templates whose builders threw.</summary>
    public List<string> BuildFaults { get; } = [];

    /// <summary>Every record, asset, object or component of a type, with the scene, template or asset it is in.</summary>
    public IEnumerable<(T Thing, string Origin)> All<T>() =>
        origins.Where(entry => entry.Key is T).Select(entry => ((T)entry.Key, entry.Value));

    /// <summary>The members of a type and of its base types, private ones included.</summary>
    public static IEnumerable<MemberInfo> InstanceMembers(Type? type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (; type is not null && IsOfTheGame(type); type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Declared)) yield return member;
        }
    }

    static bool IsOfTheGame(Type type) =>
        type.Assembly == typeof(GameConfig).Assembly || type.Assembly == typeof(ContentSurvey).Assembly;

    static string OriginWithin(object thing, string origin) => thing switch
    {
        SceneDefinition scene => $"Scene {scene.Name}",
        TemplateConfig.TemplateMap entry => $"Template {entry.id}",
        VFXConfig.VFXMap entry => $"Effect {entry.id}",
        ContextUIMap entry => $"Widget {entry.id}",
        _ => origin,
    };

    void Visit(object? thing, string origin)
    {
        if (thing is null or string || thing.GetType().IsPrimitive) return;
        origin = OriginWithin(thing, origin);
        if (!origins.TryAdd(thing, origin)) return;

        if (thing is SceneDefinition scene) VisitBuilt(() => scene.Build().ToList(), origin);
        if (thing is Template template) VisitBuilt(template.Build, origin);
        if (thing is SceneMember member) Visit(member.Object, origin);
        if (thing is SceneObject owner) VisitEach(owner.Components.Concat<SceneMember>(owner.Children), origin);
        if (thing is IEnumerable items) VisitEach(items is IDictionary map ? map.Values : items, origin);
        VisitEach(InstanceMembers(thing.GetType()).OfType<FieldInfo>().Select(field => field.GetValue(thing)), origin);
    }

    void VisitEach(IEnumerable things, string origin)
    {
        foreach (var thing in things) Visit(thing, origin);
    }

    void VisitBuilt(Func<object> build, string origin)
    {
        if (nesting == MaxTemplateNesting) return;
        nesting++;
        try
        {
            Visit(build(), origin);
        }
        catch (Exception fault)
        {
            BuildFaults.Add($"{origin} cannot be built: {fault.Message}");
        }

        nesting--;
    }
}
