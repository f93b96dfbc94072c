using System.Collections.Concurrent;
using System.Reflection;

namespace Waylay.Engine.Scenes;

/// <summary>Which frame callbacks a type overrides; the frame loop spends nothing on the others.</summary>
sealed class MemberTraits
{
    static readonly ConcurrentDictionary<Type, MemberTraits> known = new();

    readonly bool[] overrides;

    MemberTraits(Type type)
    {
        overrides = [.. Enum.GetValues<Phase>().Select(phase => Overrides(type, $"On{phase}"))];
        Lineage = [type, .. type == typeof(SceneMember) ? [] : Of(type.BaseType!).Lineage];
    }

    /// <summary>The type and its bases.</summary>
    public Type[] Lineage { get; }

    public static MemberTraits Of(Type type) => known.GetOrAdd(type, static type => new MemberTraits(type));

    public bool Handles(Phase phase) => overrides[(int)phase];

    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(SceneMember);
}
