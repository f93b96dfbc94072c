/*
 * Reads named numbers out of the live game, from the controllers that hold the player's progress
 * and from the components in the scene. Both sequences are lazy, so a number is read when it is
 * enumerated; a caller who wants to compare two moments must copy the first, as the monkey does
 * around a restart.
 */
namespace Waylay.Harness;

/// <summary>The game's numbers that have no meaning below zero, by name.</summary>
public static class Counts
{
    /// <summary>What the player owns or has reached, all of which is saved.</summary>
    public static IEnumerable<(string Name, long Count)> Owned()
    {
        yield return ("gold", PlayerData.scWallet);
        foreach (var (item, count) in InventoryController.Instance.Copy()) yield return (item, count);
        foreach (var unit in DataLoader.Instance.UnitDatas.Values)
        {
            yield return ($"{unit.Id} level", unit.GetLevel());
            yield return ($"{unit.Id} stars", unit.GetStarLevel());
            yield return ($"{unit.Id} copies", unit.GetStackCount());
        }

        // The index in the name keeps the wagons apart.
        foreach (var wagon in CaravanController.Instance.ActiveCaravan)
        {
            yield return ($"wagon {wagon.WagonData.Index} level", wagon.WagonData.GetLevel());
        }

        yield return ("chests", CaravanController.Instance.GetChestCount());
        yield return ("wins", ArenaController.Instance.TotalWins);
        yield return ("arena", ArenaController.Instance.ArenaIndex);
        yield return ("trophies", LeaderboardController.Instance.CurrentLeaderboard.GetPlayerScore());
        yield return ("camp level", PlayerLevelXPController.Instance.level);
        yield return ("camp experience", PlayerLevelXPController.Instance.currentXP);
    }

    /// <summary>
    /// Unlike the owned counts, these may share a name, for instance two stores whose objects read
    /// the same.
    /// </summary>
    public static IEnumerable<(string Name, long Count)> InScene() => Stage.FindAll<Component>().SelectMany(Of);

    /// <summary>
    /// A component that matches no case adds nothing. Amounts in flight are asked for item by item,
    /// with the inventory's keys as the list of items.
    /// </summary>
    static IEnumerable<(string, long)> Of(Component part) => part switch
    {
        CombatRoundController raid => [("lives", raid.CurrentLives)],
        StackBox box => [($"the store of '{box.Object}'", box.CurrentStack)],
        BuildingController building =>
        [
            ($"{building.Id} level", building.level),
            .. building.CachedCurrentOrder.Select(line => ($"{line.itemId} for {building.Id}", (long)line.currentAmount)),
        ],
        RewardsInFlight => InventoryController.Instance.Copy().Keys
            .Select(item => ($"{item} in flight", (long)RewardsInFlight.AmountOf(item))),
        _ => [],
    };
}
