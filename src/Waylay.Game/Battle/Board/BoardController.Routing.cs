using ItemMap = System.Collections.Generic.IReadOnlyDictionary<Waylay.Engine.Int2, Waylay.Game.Battle.BoardItemController?>;

namespace Waylay.Game.Battle;

// How the road finds its way round blockers. In an item map, an entry without an item is a blocker about to be placed.
public sealed partial class BoardController
{
    /// <summary>Of two detours of one length, the one that comes first here is taken.</summary>
    static readonly IReadOnlyList<Int2> directions = [Int2.Up, Int2.Down, Int2.Left, Int2.Right];

    public bool TryRestoreOriginalPath()
    {
        if (!TryGetRebuiltPath(Path, PathTiles.Keys, Tiles.Keys, Items!, out var road)) return false;
        SetPath(road);
        return true;
    }

    /// <summary>The road as it would run with a blocker on the cell. An item that is there already is judged as it is.</summary>
    public bool TryPreviewPath(Int2 cell, out IReadOnlyList<Int2> road)
    {
        var items = new Dictionary<Int2, BoardItemController?>(Items!);
        items.TryAdd(cell, null);
        List<Int2> cut = [.. Path.Where(other => other != cell)];
        if (TryGetRebuiltPath(cut, cut, Tiles.Keys, items, out road)) return true;
        if (IsPath(cell)) return false;

        // In a maze, one fresh detour can wall off the next. A blocker beside the road then leaves it as it runs.
        road = Path;
        return true;
    }

    /// <summary>Keeps what is left of the generated road and closes each gap in it, without touching the board.</summary>
    /// <param name="newPath">The generated road when there is no way.</param>
    public bool TryGetRebuiltPath(
        IReadOnlyList<Int2> oldPath, ICollection<Int2> oldPathTiles, ICollection<Int2> tiles, ItemMap items,
        out IReadOnlyList<Int2> newPath)
    {
        newPath = OriginalPath;
        if (IsBlocked(Exit, items) || IsBlocked(Entry, items)) return false;

        // The kept cells are joined in their generated order: an old detour may have crossed them the other way.
        HashSet<Int2> kept = [Exit, Entry, .. oldPath.Where(oldPathTiles.Contains).Intersect(OriginalPath)];
        List<Int2> road = [Exit];
        for (var i = 1; i < OriginalPath.Count; i++)
        {
            var next = OriginalPath[i];
            if (!kept.Contains(next)) continue;
            if (road[^1] != OriginalPath[i - 1])
            {
                var forbidden = OriginalPath.Skip(i + 1).ToHashSet();
                if (!TryGetConnection(road[^1], next, kept, tiles, items, forbidden, out var connection)) return false;
                kept.UnionWith(connection);
                road.AddRange(connection);
            }

            road.Add(next);
        }

        newPath = road;
        return true;
    }

    /// <summary>The generated cells between two others, if none of them is blocked.</summary>
    public bool TryGetOriginalConnection(Int2 first, Int2 second, ItemMap items, out List<Int2> addedPath)
    {
        addedPath = [];
        if (first == second) return true;
        var (from, to) = (PlaceOnCourse(first), PlaceOnCourse(second));
        if (from < 0 || to < 0) return false;
        addedPath.AddRange(OriginalPath.Take((from + 1)..to));
        return !addedPath.Exists(cell => IsBlocked(cell, items));
    }

    /// <summary>The cells between two others: the generated ones where they are free, else the shortest detour.</summary>
    public bool TryGetConnection(
        Int2 first, Int2 second, ICollection<Int2> pathTiles, ICollection<Int2> tiles, ItemMap items,
        ICollection<Int2> forbiddenOriginalPathTiles, out List<Int2> addedPath)
    {
        if (TryGetOriginalConnection(first, second, items, out addedPath)) return true;
        addedPath = [];
        var cameFrom = new Dictionary<Int2, Int2> { [first] = first };
        var queue = new Queue<Int2>([first]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var direction in directions)
            {
                var next = cell + direction;
                if (!IsOpen(next) || !cameFrom.TryAdd(next, cell)) continue;
                queue.Enqueue(next);
                if (next != second) continue;

                for (var back = cell; back != first; back = cameFrom[back]) addedPath.Insert(0, back);
                return true;
            }
        }

        return false;

        bool IsOpen(Int2 cell) => tiles.Contains(cell)
            && (cell == second || !pathTiles.Contains(cell))
            && !forbiddenOriginalPathTiles.Contains(cell)
            && !IsBlocked(cell, items);
    }

    static bool IsBlocked(Int2 cell, ItemMap items) =>
        items.TryGetValue(cell, out var item) && (item is null || item.BlocksPath());

    int PlaceOnCourse(Int2 cell)
    {
        var place = OriginalPath.Count - 1;
        while (place >= 0 && OriginalPath[place] != cell) place--;
        return place;
    }
}
