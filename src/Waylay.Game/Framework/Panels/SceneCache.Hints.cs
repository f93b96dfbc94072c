/*
 * Answers from the current units, caravan and stock at each call and keeps no result, so the hints
 * cannot lag behind a purchase. A raid is suggested only when upgrades and rewards all come up
 * empty.
 */
namespace Waylay.Game.Framework;

// What the hub's badges suggest doing next.
public sealed partial class SceneCache
{
    public bool CanUpgradeAnyUnit()
    {
        var units = DataLoader.Instance.SortedUnitData;
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].CanImprove) return true;
        }

        return false;
    }

    public bool CanUpgradeCaravan()
    {
        var caravan = CaravanController.Instance;
        // Without a focus wagon that has data, the price is the unlock cost looked up by the
        // active caravan's count. No price at all means no upgrade.
        var cost = caravan.GetUpgradeFocusWagon()?.WagonData is { } focus
            ? focus.GetCost(focus.GetLevel())
            : DataLoader.Instance.GetWagonData(caravan.ActiveCaravan.Count, false)?.UnlockCost;
        return cost is { } wood && InventoryController.Instance.HasAmount(GameConfig.Wood, wood);
    }

    /// <summary>There is nothing left to do at home.</summary>
    public bool SuggestRaid() => !CanUpgradeCaravan() && !CanUpgradeAnyUnit() && !CaravanController.Instance.CanCollectRewards();
}
