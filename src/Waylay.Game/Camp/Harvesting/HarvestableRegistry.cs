namespace Waylay.Game.Camp;

/// <summary>The harvestables by item, so that workers need not search the scene.</summary>
sealed class HarvestableRegistry
{
    readonly OrderedDictionary<string, List<HarvestableController>> all = [], inCircle = [];

    public static HarvestableRegistry Current => PerRun<HarvestableRegistry>.Value;

    /// <param name="healed">Only those that have been ready inside the disc; they need not be ready now.</param>
    public OrderedDictionary<string, List<HarvestableController>> ByItem(bool healed) => healed ? inCircle : all;

    public void Add(HarvestableController harvestable)
    {
        all.TryAdd(harvestable.Id, []);
        inCircle.TryAdd(harvestable.Id, []);
        all[harvestable.Id].Add(harvestable);
    }

    public void AddInCircle(HarvestableController harvestable)
    {
        if (inCircle.TryGetValue(harvestable.Id, out var known) && !known.Contains(harvestable)) known.Add(harvestable);
    }

    public void Remove(HarvestableController harvestable)
    {
        all.GetValueOrDefault(harvestable.Id)?.Remove(harvestable);
        inCircle.GetValueOrDefault(harvestable.Id)?.Remove(harvestable);
    }
}
