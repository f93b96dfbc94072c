namespace Waylay.Game.Data;

/// <summary>A building's places for workers, by index.</summary>
public sealed class BuildingSlotData
{
    public required string BuildingId { get; init; }
    public OrderedDictionary<int, SlotData> SlotData { get; } = [];
}
