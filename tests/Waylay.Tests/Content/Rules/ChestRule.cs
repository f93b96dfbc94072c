/*
 * Checks the chest table row by row against the tables it points into, yielding one message for a
 * broken link and going on, so one run lists the faults together.
 */
namespace Waylay.Tests;

sealed class ChestRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var tables = content.Tables;
        foreach (var chest in tables.ChestDatas.Values)
        {
            var place = $"Chest {chest.Id}";
            // In a circle the lineage stops before it repeats: hen names egg and egg names hen, so
            // hen's lineage ends at egg, whose link leads back to hen.
            if (chest.Lineage()[^1].ContainsChestDrop == chest.Id) yield return $"{place}: it inherits from itself.";
            if (chest.ContainsChestDrop != "" && tables.GetChestData(chest.ContainsChestDrop) is null)
                yield return $"{place}: there is no chest '{chest.ContainsChestDrop}' to inherit from.";
            if (!Color.TryParse(chest.ColorCode, out _)) yield return $"{place}: '{chest.ColorCode}' is no colour.";
            foreach (var arena in chest.ArenaDrop.Except(tables.ArenaInfos.Keys))
                yield return $"{place}: there is no arena {arena}.";
            foreach (var drop in chest.Drops)
            {
                if (drop.amount < 1) yield return $"{place}: the chance of '{drop.id}' is below 1.";
                if (tables.GetUnitData(drop.id) is null) yield return $"{place}: there is no unit '{drop.id}'.";
            }
        }
    }
}
