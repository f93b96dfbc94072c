/*
 * Setup binds the widget to its unit and hides it; UpdateContextUI then shows it outside combat
 * and keeps arrows and glow in step with the unit. The arrows are set only when needed, the glow
 * on each update.
 */
namespace Waylay.Game.Battle;

/// <summary>Hangs on a unit during setup: arrows for its directions, and a glow when the held unit would merge into it.</summary>
public sealed class BoardItemContextUI : ContextUI
{
    int mergeLevel;

    public required SceneObject MergeHighlight { get; init; }
    public required IReadOnlyList<DirectionMap> DirectionMaps { get; init; }
    public BoardUnitController UnitController { get; private set; } = null!;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        UnitController = attached!.Require<BoardUnitController>();
        mergeLevel = UnitController.MergeLevel;
        // Starts hidden, so that the first update in setup counts as newly shown and sets the
        // arrows.
        Container!.Active = false;
    }

    public override void UpdateContextUI()
    {
        var (shown, wasShown) = (!Battlefield.IsCombatPhase, Container!.Active);
        Container.Active = shown;
        base.UpdateContextUI();
        // Besides a new showing, only a changed merge level is noticed here; SetDirection stores
        // the level it has drawn.
        if ((shown && !wasShown) || mergeLevel != UnitController.MergeLevel) SetDirection();

        var held = BoardInputController.Required.GetItem();
        // A held unit never lights up itself.
        MergeHighlight.Active = shown && held is not null && held != UnitController && UnitController.CanMerge(held);
    }

    public void SetDirection()
    {
        mergeLevel = UnitController.MergeLevel;
        foreach (var arrow in DirectionMaps) arrow.Object.Active = UnitController.FiresTowards(arrow.Facing);
    }

    public sealed record DirectionMap(Facing Facing, SceneObject Object);
}
