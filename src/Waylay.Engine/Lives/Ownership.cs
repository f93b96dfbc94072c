using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Waylay.Engine.Lives;

/// <summary>
/// What each member and routine owns, kept aside so that the many that own nothing carry nothing: a raid makes dozens of
/// objects a frame.
/// </summary>
sealed class Ownership
{
    readonly Dictionary<object, Belongings> owned = new(ReferenceEqualityComparer.Instance);

    public void Add(object owner, IBelonging belonging) =>
        CollectionsMarshal.GetValueRefOrAddDefault(owned, owner, out _).Add(belonging);

    public void Remove(object owner, IBelonging belonging)
    {
        ref var belongings = ref CollectionsMarshal.GetValueRefOrNullRef(owned, owner);
        if (!Unsafe.IsNullRef(ref belongings)) belongings.Remove(belonging);
    }

    public void EndAll(object owner)
    {
        if (owned.Count > 0 && owned.Remove(owner, out var belongings)) belongings.EndAll();
    }
}
