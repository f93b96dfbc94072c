/*
 * Small helpers for vectors, random draws and string lists. Rng.Int leaves out its upper bound, so
 * Random adds 1 to include the range's end, while TakeRandom can pass Count as it is.
 */
namespace Waylay.Game.Framework;

public static partial class ExtensionMethods
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>Both ends are included.</summary>
    public static int Random(this IntRange range) => Rng.Int(range.Start, range.End + 1);

    public static void Shuffle<T>(this IList<T> array)
    {
        for (var last = array.Count - 1; last > 0; last--)
        {
            // The bound includes last itself, so an item may stay in place; without that, some
            // orders could never come up.
            var other = Rng.Int(0, last + 1);
            (array[last], array[other]) = (array[other], array[last]);
        }
    }

    /// <summary>Draws an item and removes it from the list.</summary>
    public static T TakeRandom<T>(this List<T> items)
    {
        // The list must hold at least one item, or there is nothing to index.
        var index = Rng.Int(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static bool Contains(this string[] collection, string s) => Array.IndexOf(collection, s) >= 0;

    public static bool ContainsAtLeastOneSame(this List<string> a, List<string> b) => a.Exists(b.Contains);

    /// <summary>
    /// Keeps the order and the duplicates of collection: a, b, a filtered by a gives a, a.
    /// </summary>
    public static List<string> Collect(this string[] collection, List<string> filter) => [.. collection.Where(filter.Contains)];
}
