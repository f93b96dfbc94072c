namespace Waylay.Game.Data;

public sealed class WorkerData
{
    /// <summary>Also the id of the worker's template.</summary>
    [TemplateId] public required string id { get; init; }

    [IconName] public string icon { get; init; } = "";
    public float movementSpeed { get; init; }
    public int harvestCarry { get; init; }
    public float harvestSpeed { get; init; }
}
