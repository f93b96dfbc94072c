/*
 * Dies like a standard wagon, then has the board place its trap on a randomly picked free road
 * cell for a configured number of turns.
 */
namespace Waylay.Game.Battle;

/// <summary>Spills a trap onto a free piece of the road.</summary>
public sealed class CombatWagonControllerTrap : CombatWagonControllerStandard
{
    [TemplateId] public required string TrapTemplateId { get; init; }

    protected override void OnDeath(HPController hp, bool fromDestroy)
    {
        base.OnDeath(hp, fromDestroy);
        // Without a template or a free cell there is no trap.
        if (fromDestroy || TrapTemplateId == "" || Battlefield.Board.GetFreeRoadCells() is not [_, ..] free) return;
        Battlefield.Board.PlaceTrap(TrapTemplateId, Object.Position, Rng.Pick(free), Battlefield.Config.WagonTrapActiveTurns);
    }
}
