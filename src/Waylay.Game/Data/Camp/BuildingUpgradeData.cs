namespace Waylay.Game.Data;

/// <summary>One level of one camp building.</summary>
public sealed class BuildingUpgradeData
{
    public int level { get; init; }
    [LocalizedString] public string name { get; init; } = "";
    public string id { get; init; } = "";
    public int xp { get; init; }
    public int unitCount { get; init; }
    public string harvestId { get; init; } = "";
    public int stackMaxSize { get; init; }

    /// <summary>The kind of worker; see <see cref="WorkerData"/>.</summary>
    [TemplateId] public string unitTemplate { get; init; } = "";

    public int unlockLevel { get; init; }

    /// <summary>In seconds.</summary>
    public int upgradeTime { get; init; }

    public int minPlayerLevel { get; init; }

    /// <summary>Shared by everyone: a building fills the copies from <see cref="CopyOrders"/>.</summary>
    public List<Order> orders { get; init; } = [];

    public List<RewardMap> rewards { get; init; } = [];

    public List<Order> CopyOrders() =>
        orders.ConvertAll(order => new Order { itemId = order.itemId, targetAmount = order.targetAmount });
}
