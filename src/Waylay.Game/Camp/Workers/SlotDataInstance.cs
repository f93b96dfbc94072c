namespace Waylay.Game.Camp;

/// <summary>One place for a worker. The properties are part of the save's format.</summary>
public sealed class SlotDataInstance
{
    public int index { get; set; }

    /// <summary>The level of the building from which the slot exists.</summary>
    public int unlockLevel { get; set; }

    public int cost { get; set; }
    public bool purchased { get; set; }
    public WorkerInstance? WorkerInstance { get; set; }
}
