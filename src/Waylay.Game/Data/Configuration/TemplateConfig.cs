namespace Waylay.Game.Data;

/// <summary>Object templates by id. An id may stand for several variants.</summary>
public sealed class TemplateConfig : IRequiresInitScriptable
{
    readonly Dictionary<string, Template[]> cache = [];

    public required IReadOnlyList<TemplateMap> templateMaps { get; init; }

    public void Initialize()
    {
        foreach (var entry in templateMaps) cache[entry.id] = entry.templates;
    }

    /// <summary>One of the id's variants, at random. An id that is not registered stops the caller.</summary>
    public Template GetTemplate(string id)
    {
        if (cache.TryGetValue(id, out var variants) && variants.Length > 0) return Rng.Pick(variants);
        var message = "Can't find template id or template reference : " + id;
        Log.Error(message);
        throw new KeyNotFoundException(message);
    }

    public sealed record TemplateMap(string id, Template[] templates)
    {
        public TemplateMap(string id, params IEnumerable<Func<SceneMember>> variants)
            : this(id, variants.Select(build => new Template(build)).ToArray()) { }
    }
}
