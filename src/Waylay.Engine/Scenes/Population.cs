using System.Runtime.InteropServices;

namespace Waylay.Engine.Scenes;

/// <summary>Counts the living members by type, so that looking for a type that is not there needs no search.</summary>
sealed class Population
{
    readonly Dictionary<Type, int> counts = [];

    public int Total { get; private set; }

    public bool Has(Type type) => counts.GetValueOrDefault(type) > 0;

    public void Enter(SceneMember member) => Count(member, +1);

    public void Leave(SceneMember member) => Count(member, -1);

    void Count(SceneMember member, int change)
    {
        Total += change;
        foreach (var type in member.Traits.Lineage) CollectionsMarshal.GetValueRefOrAddDefault(counts, type, out _) += change;
    }
}
