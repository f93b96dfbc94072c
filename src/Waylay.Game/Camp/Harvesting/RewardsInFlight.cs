namespace Waylay.Game.Camp;

/// <summary>
/// What the player has earned but not yet been handed: produce in the air, the contents of a chest whose lid is still
/// shut. It is in the save with whatever it came from, so leaving at that moment loses nothing.
/// </summary>
public sealed class RewardsInFlight : Component
{
    const string GoodsKey = "camp_goods_in_flight";
    const string XPKey = "camp_xp_in_flight";

    static Dictionary<string, int> Goods
    {
        get
        {
            if (Database.Instance.GetData<Dictionary<string, int>?>(GoodsKey, null) is { } stored) return stored;
            var goods = new Dictionary<string, int>();
            Database.Instance.SetData(GoodsKey, goods, save: true);
            return goods;
        }
    }

    public static int AmountOf(string itemId) => Goods.GetValueOrDefault(itemId);

    public static void NoteGoods(string itemId, int amount) => Goods[itemId] = AmountOf(itemId) + amount;

    public static void NoteXP(int amount) =>
        Database.Instance.SetData(XPKey, Database.Instance.GetData(XPKey, 0) + amount, save: true);

    /// <summary>Puts everything that is still under way into the inventory.</summary>
    public static void DeliverGoods()
    {
        foreach (var (itemId, amount) in Goods)
        {
            if (amount > 0) InventoryController.Instance.AddItem(itemId, amount);
        }

        Goods.Clear();
    }

    public static void DeliverXP(int amount)
    {
        NoteXP(-amount);
        PlayerLevelXPController.Instance.AddXP(amount);
    }

    protected override void OnCreated() => DeliverGoods();

    protected override void OnFirstFrame()
    {
        // Once everything that listens for level-ups has begun to.
        if (Database.Instance.GetCount(XPKey) is > 0 and var owed) Tween.After(this, 0, () => DeliverXP(owed));
    }
}
