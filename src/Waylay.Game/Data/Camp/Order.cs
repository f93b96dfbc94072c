namespace Waylay.Game.Data;

/// <summary>An amount of one item that a building asks for. The properties are part of the save's format.</summary>
public sealed class Order
{
    [ItemId] public string itemId { get; set; } = "";
    public int targetAmount { get; set; }
    public int currentAmount { get; set; }

    public bool IsFilled() => currentAmount >= targetAmount;

    /// <returns>Whether the order took the item. What exceeds the target is not counted.</returns>
    public bool Add(string itemId, int amount)
    {
        if (itemId != this.itemId || IsFilled()) return false;
        currentAmount = Math.Min(currentAmount + amount, targetAmount);
        return true;
    }
}
