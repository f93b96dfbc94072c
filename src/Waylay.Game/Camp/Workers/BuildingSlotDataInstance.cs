namespace Waylay.Game.Camp;

/// <summary>The worker slots of one placed building. The properties are part of the save's format.</summary>
public sealed class BuildingSlotDataInstance
{
    public string BuildingId { get; set; } = "";
    public uint UniqueId { get; set; }
    public Dictionary<int, SlotDataInstance> SlotData { get; set; } = [];
}
