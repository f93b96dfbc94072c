/*
 * Checks the building table against the surveyed scenes and the worker table: each id needs a
 * building somewhere, each level a single row.
 */
namespace Waylay.Tests;

sealed class BuildingTableRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var raised = content.All<BuildingController>().Select(building => building.Thing.Id).ToHashSet();
        foreach (var (id, rows) in content.Tables.BuildingUpgradeData)
        {
            if (!raised.Contains(id)) yield return $"Building {id}: it stands in no camp.";
            foreach (var (level, _) in rows.CountBy(row => row.level).Where(count => count.Value > 1))
                yield return $"Building {id}: level {level} has two rows.";
            // Rows that grant no units may leave the template empty or unknown.
            foreach (var row in rows.Where(row => row.unitCount > 0 && content.Tables.GetWorkerData(row.unitTemplate) is null))
                yield return $"Building {id}, level {row.level}: there is no worker '{row.unitTemplate}'.";
        }
    }
}
