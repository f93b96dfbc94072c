namespace Waylay.Tests;

sealed class BuildingTableRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        foreach (var (id, rows) in content.Tables.BuildingUpgradeData)
        {
            foreach (var (level, _) in rows.CountBy(row => row.level).Where(count => count.Value > 1))
                yield return $"Building {id}: level {level} has two rows.";
            foreach (var row in rows.Where(row => row.unitCount > 0 && content.Tables.GetWorkerData(row.unitTemplate) is null))
                yield return $"Building {id}, level {row.level}: there is no worker '{row.unitTemplate}'.";
        }
    }
}
