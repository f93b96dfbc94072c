namespace Waylay.Game.Data;

/// <summary>One cell of a saved board. The properties are part of the save's format.</summary>
public sealed record CellData
{
    public Int2 coord { get; init; }

    /// <summary>Empty for an empty cell.</summary>
    public string itemId { get; init; } = "";

    public bool isCellPurchased { get; init; }
}
