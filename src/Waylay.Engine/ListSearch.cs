using System.Runtime.InteropServices;

namespace Waylay.Engine;

public static class ListSearch
{
    /// <summary>Removes this very object. A list's own removal is slow: it asks each entry whether it is equal.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var entries = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i] != item) continue;
            list.RemoveAt(i);
            return true;
        }

        return false;
    }
}
