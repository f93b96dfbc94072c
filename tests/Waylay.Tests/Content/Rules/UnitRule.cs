/*
 * Checks units against the configuration, the arenas and the chests. Faults first collects the
 * unit ids that chests of the arenas can drop, then tests the table as a whole, and last goes
 * through the units one by one.
 */
namespace Waylay.Tests;

/// <summary>Every unit can be found, afforded and fired, with any number of stars.</summary>
sealed class UnitRule : IContentRule
{
    /// <summary>
    /// A burn needs this long before it first hurts. Shots 0.8 seconds apart restart it too early,
    /// and so do shots exactly 1 second apart.
    /// </summary>
    const float SecondsBetweenBurns = 1;

    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var maxStars = content.Config.StarLevelsThresholds.Count;
        var units = content.Tables.SortedUnitData;
        // GetAllUnitDrops also covers what a chest inherits, so a unit dropped only through a
        // parent chest counts.
        var dropped = content.Tables.ArenaInfos.Keys.SelectMany(content.Tables.GetChestsForArena)
            .SelectMany(chest => chest.GetAllUnitDrops()).Select(drop => drop.id).ToHashSet();

        if (maxStars == 0) yield return "Units: there is no star threshold.";
        if (!units.Exists(unit => unit.StartStackCount > 0)) yield return "Units: none is owned from the start.";
        foreach (var unit in units)
        {
            var place = $"Unit {unit.Id}";
            var attack = unit.AttackData;
            // The delay may shrink with stars, so both ends are compared and the lower one is
            // judged.
            var shortestDelay = Math.Min(attack.DamageDelay, attack.GetDamageDelay(maxStars, 1));
            if (shortestDelay <= 0) yield return $"{place}: its attack delay falls to 0 or below.";
            if (attack.BaseDoT > 0 && shortestDelay <= SecondsBetweenBurns)
                yield return $"{place}: each hit restarts its burn before it hurts.";
            if (attack.Range <= 0) yield return $"{place}: it has no range.";
            if (unit.Charges > 0) yield return $"{place}: it waits for charges, which no shot gives.";
            if (unit.SpawnCost > content.Config.CombatCurrencyStartingWallet)
                yield return $"{place}: it costs more than the starting silver.";
            if (!dropped.Contains(unit.Id)) yield return $"{place}: it drops in no arena.";
            if (!Color.TryParse(unit.ColorCode, out _)) yield return $"{place}: '{unit.ColorCode}' is no colour.";
        }
    }
}
