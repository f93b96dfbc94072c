/*
 * Keeps one order per UniqueID in the database and takes deliveries against it. InitOrder compares
 * the saved order with the one asked for and either keeps it or replaces it through OverrideOrder.
 * AddToOrder is the way in for goods: it updates the line, raises the instance event and then the
 * shared one, and ends in CheckOrderCompletion. That method and the virtual state queries are the
 * points where subclasses add their own rules.
 */
namespace Waylay.Game.Camp;

/// <summary>Owns an order: the items that are wanted, and how many of each have been delivered.</summary>
public class OrderController : HighlightableObject
{
    public delegate void OnGlobalOrderUpdate(OrderController owner, Order line);

    public delegate void OnOrderUpdate(OrderController owner, Order line);

    public delegate void OnOrderOverride(OrderController owner);

    public delegate void OnHighlightStateChange(OrderController owner);

    public static Event<OnGlobalOrderUpdate> onGlobalOrderUpdate => PerRun<Listeners>.Value.OrderUpdated;

    public Event<OnOrderUpdate> onOrderUpdate { get; } = new();
    public Event<OnOrderOverride> onOrderOverride { get; } = new();
    public Event<OnHighlightStateChange> onHighlightStateChange { get; } = new();

    public UniqueID UniqueID => field ??= Require<UniqueID>();

    /// <summary>The very list that is stored, so a delivery reaches the file with the next save.</summary>
    public List<Order> CachedCurrentOrder
    {
        // Loaded on first use, and from then on the same list until OverrideOrder replaces it.
        get => field ??= Database.Instance.GetData(OrderKey, new List<Order>());
        private set;
    }

    public int OrderLevel { get; private set; }

    /// <summary>The key of the name's text.</summary>
    public string OrderName { get; private set; } = "";

    /// <summary>The camp level from which deliveries are taken.</summary>
    public int OrderUnlockLevel { get; private set; }

    /// <summary>The owner waits for the player to finish something.</summary>
    public bool IsHighlight { get; private set; }

    string OrderKey => "b_order_" + UniqueID.ID;

    public virtual void InitOrder(List<Order> TargetOrder, int OrderUnlockLevel, int OrderLevel, string OrderName)
    {
        (this.OrderUnlockLevel, this.OrderLevel, this.OrderName) = (OrderUnlockLevel, OrderLevel, OrderName);
        CheckIfCorrectOrder(TargetOrder, OrderUnlockLevel, OrderLevel);
    }

    /// <summary>Keeps the saved order, unless the table has come to ask for other items.</summary>
    public void CheckIfCorrectOrder(List<Order> TargetOrder, int OrderUnlockLevel, int OrderLevel)
    {
        var saved = CachedCurrentOrder;
        // An empty list passes this test, so a building without a saved order is not reported as a
        // loss; the count check below then gives it a new one.
        var isSound = saved.TrueForAll(
            static line => line is { currentAmount: >= 0, targetAmount: > 0 and <= Database.LargestCount });
        if (!isSound) Database.ReportLoss(OrderKey, "its amounts make no sense, so the order starts again");
        // A full order is kept even if its items differ, as long as the number of lines matches,
        // so finished work is not asked for again. Otherwise the ids must match in sequence.
        // Amounts are not compared: a saved 5 of 10 stays when the table now wants 20.
        var fits = isSound && saved.Count > 0 && saved.Count == TargetOrder.Count
            && (IsOrderFull() || saved.Select(line => line.itemId).SequenceEqual(TargetOrder.Select(line => line.itemId)));
        if (!fits) OverrideOrder(TargetOrder, OrderUnlockLevel, OrderLevel);
    }

    /// <summary>
    /// Stores the given list itself and not a copy, so later deliveries change it; the caller must
    /// not reuse it for another order.
    /// </summary>
    public virtual void OverrideOrder(List<Order> TargetOrder, int OrderUnlockLevel, int OrderLevel)
    {
        (CachedCurrentOrder, this.OrderUnlockLevel, this.OrderLevel) = (TargetOrder, OrderUnlockLevel, OrderLevel);
        Database.Instance.SetData(OrderKey, TargetOrder, save: true);
        onOrderOverride.Handlers?.Invoke(this);
    }

    /// <returns>Whether the order took the items.</returns>
    public bool AddToOrder(string itemId, int amount)
    {
        if (!IsUnlocked() || IsOrderFull()) return false;
        var line = CachedCurrentOrder.Find(candidate => candidate.itemId == itemId);
        // Refused when no line wants the item or the line itself declines, and then no event is
        // raised.
        if (line?.Add(itemId, amount) != true) return false;

        onOrderUpdate.Handlers?.Invoke(this, line);
        PerRun<Listeners>.Value.OrderUpdated.Handlers?.Invoke(this, line);
        // Comes after both events, so the listeners hear of the delivery before an override reacts
        // to completion.
        CheckOrderCompletion();
        return true;
    }

    public virtual void CheckOrderCompletion() { }

    /// <summary>
    /// An order without lines counts as full, so AddToOrder refuses goods for it.
    /// </summary>
    public virtual bool IsOrderFull() => CachedCurrentOrder.TrueForAll(static line => line.IsFilled());

    public virtual bool CanInteract() => IsUnlocked() && !IsHidden();

    public virtual bool IsHidden() => CampWorld.IsHeldStill;

    public virtual bool IsUnderConstruction() => false;

    public bool IsUnlocked() => PlayerLevelXPController.Instance.level >= OrderUnlockLevel;

    public void SetHighlightState(bool highlight)
    {
        IsHighlight = highlight;
        // Raised even if the state is the same as before, so handlers must bear repeats.
        onHighlightStateChange.Handlers?.Invoke(this);
    }

    public void ForceCompleteOrder()
    {
        // Goes through AddToOrder so that events and completion run as for a real delivery; a
        // locked order therefore takes nothing.
        foreach (var line in CachedCurrentOrder) AddToOrder(line.itemId, line.targetAmount);
    }

    sealed class Listeners
    {
        public readonly Event<OnGlobalOrderUpdate> OrderUpdated = new();
    }
}
