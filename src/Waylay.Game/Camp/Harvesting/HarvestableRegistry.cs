namespace Waylay.Game.Camp;

/// <summary>The harvestables by item, so that workers need not search the scene.</summary>
sealed class HarvestableRegistry
{
    readonly OrderedDictionary<string, List<HarvestableController>>
        HarvestableControllers = [], InCircleHarvestableControllers = [];

    public static HarvestableRegistry Current => PerRun<HarvestableRegistry>.Value;

    /// <param name="healed">Only those that have been ready inside the disc; they need not be ready now.</param>
    public OrderedDictionary<string, List<HarvestableController>> ByItem(bool healed) =>
        healed ? InCircleHarvestableControllers : HarvestableControllers;

    public void Add(HarvestableController harvestable)
    {
        HarvestableControllers.TryAdd(harvestable.Id, []);
        InCircleHarvestableControllers.TryAdd(harvestable.Id, []);
        HarvestableControllers[harvestable.Id].Add(harvestable);
    }

    public void AddInCircle(HarvestableController harvestable)
    {
        var known = InCircleHarvestableControllers.GetValueOrDefault(harvestable.Id);
        if (known?.Contains(harvestable) == false) known.Add(harvestable);
    }

    public void Remove(HarvestableController harvestable)
    {
        HarvestableControllers.GetValueOrDefault(harvestable.Id)?.Remove(harvestable);
        InCircleHarvestableControllers.GetValueOrDefault(harvestable.Id)?.Remove(harvestable);
    }
}
