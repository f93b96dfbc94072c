/*
 * Indexes a list of widget templates by id. Initialize must run before GetContextUI, which until
 * then returns null; of entries sharing an id, the last wins.
 */
namespace Waylay.Game.Data;

/// <summary>The widgets that follow world objects, by id.</summary>
public sealed class ContextUIConfig : IRequiresInitScriptable
{
    readonly Dictionary<string, ContextUIMap> cache = [];

    public required IReadOnlyList<ContextUIMap> map { get; init; }

    public void Initialize()
    {
        foreach (var entry in map) cache[entry.id] = entry;
    }

    public ContextUIMap? GetContextUI(string id) => cache.GetValueOrDefault(id);
}
