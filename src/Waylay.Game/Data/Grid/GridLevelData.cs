namespace Waylay.Game.Data;

public sealed class GridLevelData
{
    /// <summary>Also the folder of the level's layer files.</summary>
    public required string levelId { get; init; }

    [TemplateId] public required string cellId { get; init; }
}
