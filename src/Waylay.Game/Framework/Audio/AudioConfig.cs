/*
 * Indexes the sound maps by id in a dictionary kept per run, which Initialize must fill before the
 * lookups find anything.
 */
namespace Waylay.Game.Framework;

/// <summary>The registry of sound ids.</summary>
public sealed class AudioConfig : IRequiresInitScriptable
{
    public required IReadOnlyList<AudioMap> AudioClips { get; init; }

    static Dictionary<string, AudioMap> cache => PerRun<State>.Value.Cache;

    public void Initialize()
    {
        // A later map with the same id replaces the earlier one.
        foreach (var map in AudioClips) cache[map.id] = map;
    }

    public IReadOnlyDictionary<string, AudioMap> GetCache() => cache;

    public bool ContainsAudio(string id) => cache.ContainsKey(id);

    public AudioMap GetAudio(string id) => cache[id];

    sealed class State
    {
        public readonly Dictionary<string, AudioMap> Cache = [];
    }
}
