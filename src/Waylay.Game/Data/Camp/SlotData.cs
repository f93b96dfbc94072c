namespace Waylay.Game.Data;

public sealed class SlotData
{
    public int index { get; init; }

    /// <summary>The level of the building at which the slot opens.</summary>
    public int unlockLevel { get; init; }

    public int cost { get; init; }
}
