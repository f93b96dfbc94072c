namespace Waylay.Tests;

sealed class WagonRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var wagons = content.Tables.WagonDatas;
        foreach (var index in Enumerable.Range(0, wagons.Count).Except(wagons.Keys))
            yield return $"Wagons: index {index} is missing.";
        if (!wagons.Keys.SequenceEqual(wagons.Keys.Order()))
            yield return "Wagons: the rows are not in the order of their indices.";
        foreach (var wagon in wagons.Values.Where(wagon => wagon.BaseHP <= 0))
        {
            // Only the head of an enemy caravan goes without health, and it then needs a speed to be built at all.
            if (wagon.Index > 0 || wagon.MovementSpeed <= 0) yield return $"Wagon {wagon.Index}: it has no health.";
        }
    }
}
