/*
 * Works out which cells to mark for a unit's attack. PatternOf sorts the attack into a shape, and
 * Offsets turns that shape into cell offsets along the facing, asking the board for blockers where
 * the shape can be stopped. Most results are lazy, so the board is read while the caller
 * enumerates them.
 */
using Pattern = Waylay.Game.Battle.BoardUnitPlacementHighlight.Pattern;

namespace Waylay.Game.Battle;

/// <summary>The cells that a unit's shots reach in one direction.</summary>
public static class AttackReach
{
    /// <summary>
    /// The order of the cases is their priority: a boomerang ignores the attack's flags, and an
    /// area attack that also pierces counts as area.
    /// </summary>
    public static Pattern PatternOf(UnitAttackData attack, CombatProjectileController projectile) => attack switch
    {
        _ when projectile is BoomerangProjectileController => Pattern.Boomerang,
        { AoE: > 0 } => Pattern.Area,
        { PierceAlly: true } => Pattern.PiercingAlly,
        { PierceEnemy: true } => Pattern.PiercingEnemy,
        _ => Pattern.Line,
    };

    /// <returns>Offsets from the cell that the unit fires from.</returns>
    public static IEnumerable<Int2> Offsets(
        UnitData data, Facing facing, CombatProjectileController projectile, BoardController board, Int2 from)
    {
        var aim = Utils.FacingToVector(facing);
        var (step, range) = (new Int2((int)aim.X, (int)aim.Y), Scalar.Round(data.GetRange(1)));
        // Facing (0, 1) with range 3 gives (0, 1), (0, 2), (0, 3). Where TakeWhile cuts the line,
        // the blocker's own cell is left out too.
        var line = Enumerable.Range(1, range).Select(distance => step * distance);
        var end = step * range;
        return PatternOf(data.AttackData, projectile) switch
        {
            Pattern.Boomerang => Loop(step, range, data.GetRange(1), (BoomerangProjectileController)projectile),
            Pattern.Area => [end, end + Int2.Up, end + Int2.Down, end + Int2.Right, end + Int2.Left],
            Pattern.PiercingAlly => line.TakeWhile(offset => BlockerAt(offset) is null or BoardUnitController),
            Pattern.PiercingEnemy => line,
            _ => line.TakeWhile(offset => BlockerAt(offset) is null),
        };

        // A unit that is in the player's hand stops nothing.
        BoardItemController? BlockerAt(Int2 offset) =>
            board.TryGetItem(from + offset, out var item) && item.IsActive && item.BlocksPath() ? item : null;
    }

    /// <summary>
    /// Yields the outline of a rectangle without the firing cell. With range 3 and width 2 the
    /// first loop gives the two long sides, 6 cells, the second the 2 cells between them, and the
    /// last line the near corner, 9 in all.
    /// </summary>
    static IEnumerable<Int2> Loop(Int2 step, int range, float exactRange, BoomerangProjectileController boomerang)
    {
        var width = Scalar.Round(exactRange * boomerang.SideRangeMultiplier);
        // A quarter turn of the step: for (0, 1), turning right gives (1, 0) and turning left (-1,
        // 0).
        var side = boomerang.TurnRight ? new Int2(step.Y, -step.X) : new Int2(-step.Y, step.X);
        for (var i = 1; i <= range; i++)
        {
            yield return step * i;
            yield return side * width + step * i;
        }

        for (var j = 1; j < width; j++)
        {
            yield return side * j;
            yield return side * j + step * range;
        }

        yield return side * width;
    }
}
