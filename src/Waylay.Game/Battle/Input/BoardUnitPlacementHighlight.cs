/*
 * Works out which cells a unit would attack from the hovered cell and lays a pool of tiles over
 * them. Init must come first, since the other calls read the unit and board it stores. A new cell
 * passed to SetPosition leads to Refresh, which rebuilds the offsets, places the tiles by them and
 * moves the whole object to the cell.
 */
namespace Waylay.Game.Battle;

/// <summary>Marks the cells that the held unit would reach from where it hovers.</summary>
public sealed class BoardUnitPlacementHighlight : Component
{
    readonly List<Int2> attackPattern = [];
    BoardUnitController unit = null!;
    BoardController controller = null!;
    Int2 position;

    public enum Pattern
    {
        Line,
        PiercingAlly,
        PiercingEnemy,
        Area,
        Boomerang,
    }

    public required IReadOnlyList<SceneObject> AttackTiles { get; init; }
    public bool IsUsed { get; init; } = true;

    /// <summary>Offsets from the hovered cell.</summary>
    public IReadOnlyList<Int2> AttackPattern => attackPattern;

    public void Init(BoardUnitController unit)
    {
        if (!IsUsed) return;
        (this.unit, controller) = (unit, Battlefield.Board);
        Refresh();
    }

    public void SetPosition(Int2 cell, bool isVisible)
    {
        if (!IsUsed) return;
        Object.Active = isVisible;
        // Hiding leaves the stored cell as it was, so showing the same cell again reuses the old
        // offsets and tiles.
        if (!isVisible || cell == position) return;
        position = cell;
        Refresh();
    }

    public void RefreshAttackPattern()
    {
        attackPattern.Clear();
        var projectile = Battlefield.Templates.GetTemplate(unit.Data.AttackData.Projectile).Build()
            .Require<CombatProjectileController>();
        foreach (var facing in unit.Directions) AddDirection(unit.Data, facing, projectile);
    }

    public void AddDirection(UnitData data, Facing facing, CombatProjectileController projectile) =>
        attackPattern.AddRange(AttackReach.Offsets(data, facing, projectile, controller, position));

    public void RefreshTiles()
    {
        for (var i = 0; i < AttackTiles.Count; i++)
        {
            // With 3 offsets and 10 tiles, tiles 0 to 2 show and the rest are switched off;
            // offsets beyond the last tile get none.
            AttackTiles[i].Active = i < attackPattern.Count;
            if (i < attackPattern.Count)
            {
                AttackTiles[i].LocalPosition = new Vector3(attackPattern[i].X, attackPattern[i].Y, 0) * TileSize;
            }
        }
    }

    float TileSize => controller.BoardConfig.TileSize;

    void Refresh()
    {
        RefreshAttackPattern();
        RefreshTiles();
        Object.Position = controller.BoardConfig.ToWorld(position);
    }
}
