/*
 * Dies like any wagon, then wrecks those within a configured distance on both sides. A
 * neighbouring bomb goes off in turn through its own OnDeath.
 */
namespace Waylay.Game.Battle;

/// <summary>Takes its neighbours with it.</summary>
public sealed class CombatWagonControllerBomb : StackedWagon
{
    public override int StartingStacks => Battlefield.Config.WagonBombStackAmount;

    protected override void OnDeath(HPController hp, bool fromDestroy)
    {
        base.OnDeath(hp, fromDestroy);
        CurrentStacks = 0;
        if (fromDestroy) return;

        // All are picked first, since every death renumbers the caravan.
        var neighbours = new List<CombatWagonControllerStandard?>();
        // At Index 4 with a distance of 2 this picks 5, 3, 6 and 2. Places without a wagon give
        // null, and the head has no health to take.
        for (var distance = 1; distance <= Battlefield.Config.WagonBombDestroyAround; distance++)
        {
            neighbours.Add(Battlefield.Caravan.GetWagon(Index + distance));
            neighbours.Add(Battlefield.Caravan.GetWagon(Index - distance));
        }

        foreach (var neighbour in neighbours) neighbour?.Wreck();
    }
}
