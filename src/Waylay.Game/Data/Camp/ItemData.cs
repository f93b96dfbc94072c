namespace Waylay.Game.Data;

/// <summary>Something that the inventory counts.</summary>
public sealed class ItemData
{
    public required string id { get; init; }
    [IconName] public string image { get; init; } = "";

    /// <summary>The item as it lies or is carried in the camp.</summary>
    [TemplateId] public string produceTemplate { get; init; } = "";

    public string harvestTemplate { get; init; } = "";
    public bool showOnHUD { get; init; }
}
