namespace Waylay.Game.Data;

/// <summary>Effects by id. An effect deactivates itself when it has played, and is then used again.</summary>
public sealed class VFXConfig : IRequiresInitScriptable
{
    const int SpawnsBetweenPrunings = 100;

    readonly Dictionary<string, Template[]> cache = [];
    readonly Dictionary<string, List<SceneObject>> pool = [];
    int count;

    public required IReadOnlyList<VFXMap> map { get; init; }

    public void Initialize()
    {
        foreach (var entry in map) cache[entry.id] = entry.templates;

        // The last scene's effects would otherwise keep what is left of it in memory.
        foreach (var effects in pool.Values) Prune(effects);
    }

    public SceneObject Spawn(string id, Vector3 position)
    {
        if (!pool.TryGetValue(id, out var effects)) pool[id] = effects = [];
        if (++count > SpawnsBetweenPrunings)
        {
            Prune(effects);
            count = 0;
        }

        var effect = effects.Find(static candidate => candidate is { IsGone: false, IsDoomed: false, IsActiveInScene: false });
        if (effect is null) effects.Add(effect = Rng.Pick(cache[id]).Create(position, Quaternion.Identity));
        else effect.Position = position;
        effect.Active = true;
        return effect;
    }

    static void Prune(List<SceneObject> effects) => effects.RemoveAll(static effect => effect.IsGone);

    public sealed record VFXMap(string id, Template[] templates)
    {
        public VFXMap(string id, params IEnumerable<Func<SceneMember>> variants)
            : this(id, variants.Select(build => new Template(build)).ToArray()) { }
    }
}
