namespace Waylay.Game.Data;

public enum WagonType
{
    Standard,
    Armored,
    Treasure,
    Bomb,
    Card,
    Life,
    OilSpill,
    FlameSpill,
}

/// <summary>How often a kind of wagon turns up in an enemy caravan.</summary>
public sealed class WagonTypeData
{
    [TemplateId]
    public required string TemplateId { get; init; }
    public required WagonType WagonType { get; init; }

    /// <summary>The wagons that must pass before the kind may be placed again.</summary>
    public int DropEveryWagonCount { get; set; }

    /// <summary>The chance for each eligible wagon, 0 to 1.</summary>
    public float ChanceDrop { get; set; }

    /// <summary>The wagons that have passed since the kind was last placed.</summary>
    public int Counter { get; set; }
}
