/*
 * Scores the cells where a unit could stand by how much of the road its fire covers. BestCell
 * rates the free cells by Coverage, takes off a penalty for standing in another unit's line of
 * fire and, on a road cell, adds what the changed road gains or costs the units already placed.
 * Coverage sums Worth over the facings, and Worth looks up the road in the cells from Reach.
 */
namespace Waylay.Harness;

/// <summary>How the raid bot judges where a unit should stand.</summary>
public static class RaidAim
{
    /// <summary>A line of fire that touches the road at all has a target for as long as the caravan takes to pass.</summary>
    const float TouchWorth = 3;

    static BoardController Board => Battlefield.Board;

    public static IEnumerable<Int2> FreeCells => Board.Tiles.Keys.Where(cell => Board.IsEmpty(cell) && Board.IsLegal(cell));

    /// <summary>
    /// Needs at least one free cell, as MaxBy throws on an empty sequence of tuples.
    /// </summary>
    public static (Int2 Cell, float Score) BestCell(UnitData unit, IReadOnlyList<Facing> directions)
    {
        var others = Board.Items.Where(entry => entry.Value is BoardUnitController)
            .Select(entry => (Cell: entry.Key, Unit: (BoardUnitController)entry.Value)).ToList();
        // With road at indices 1 and 3 of a reach, the first four cells count as blocked; with
        // none, FindLastIndex gives -1 and nothing is taken.
        var linesOfFire = others.Where(other => other.Unit.Data.AttackData is { AoE: 0, PierceAlly: false })
            .SelectMany(other => other.Unit.Directions.Select(facing => Reach(other.Unit.Data, facing, other.Cell)))
            .SelectMany(line => line.Take(line.FindLastIndex(Board.IsPath) + 1))
            .ToHashSet();
        var before = CoverageOfOthers(Board.Path);
        return FreeCells
            .Select(cell => (Cell: cell, Score: Score(cell) - (linesOfFire.Contains(cell) ? TouchWorth : 0)))
            .MaxBy(option => option.Score);

        // Only the change against the present road counts for the others, so a detour that costs
        // them more than this unit gains scores below zero.
        float Score(Int2 cell) => Board.IsPath(cell) && Board.TryPreviewPath(cell, out var road)
            ? Coverage(unit, directions, cell, road) + CoverageOfOthers(road) - before
            : Coverage(unit, directions, cell, Board.Path);

        float CoverageOfOthers(IReadOnlyList<Int2> road) =>
            others.Sum(other => Coverage(other.Unit.Data, other.Unit.Directions, other.Cell, road));
    }

    public static float Coverage(UnitData unit, IReadOnlyList<Facing> directions, Int2 cell, IReadOnlyList<Int2> road) =>
        directions.Sum(facing => Worth(Reach(unit, facing, cell), road));

    static float Worth(List<Int2> reach, IReadOnlyList<Int2> road)
    {
        // Places ascend, so the last is the highest. With ten wagons, places 2, 3 and 4 give (3 +
        // 3) * 5 / 10 = 3.
        List<int> fromExit = [.. Enumerable.Range(0, road.Count).Where(place => reach.Contains(road[place]))];

        // The wave is lost before the tail of the caravan comes near the exit.
        return fromExit is [.., var highest]
            ? (TouchWorth + fromExit.Count) * Math.Min(1, (highest + 1f) / Battlefield.Caravan.Wagons.Count)
            : 0;
    }

    /// <summary>
    /// The order of the cells matters: BestCell cuts this list after its last road cell.
    /// </summary>
    static List<Int2> Reach(UnitData unit, Facing facing, Int2 cell)
    {
        var shot = Battlefield.Templates.GetTemplate(unit.AttackData.Projectile).Build().Require<CombatProjectileController>();
        return [.. AttackReach.Offsets(unit, facing, shot, Board, cell).Select(offset => cell + offset)];
    }
}
