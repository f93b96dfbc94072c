namespace Waylay.Game.Data;

public sealed class GridItemData
{
    public required string id { get; init; }

    /// <summary>The item's family.</summary>
    public string type { get; init; } = "";

    public int level { get; init; }

    /// <summary>The item that two of these merge into; empty for the top of a family.</summary>
    public string mergeResult { get; init; } = "";

    [IconName] public string icon { get; init; } = "";
    [TemplateId] public string templateId { get; init; } = "";
}
