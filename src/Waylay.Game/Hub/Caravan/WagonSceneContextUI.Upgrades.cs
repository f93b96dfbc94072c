/*
 * Sells the player a wagon or its next level for wood. UpdateUpgradeUI paints the offer from the
 * wagon's current data: prices, the gain in speed or health, and the notification. OnUpgrade and
 * OnUnlock both buy through TryBuy, then Celebrate plays the effects and repaints, so the
 * following offer is on show at once.
 */
namespace Waylay.Game.Hub;

public sealed partial class WagonSceneContextUI
{
    public required SceneObject UpgradeContainer { get; init; }
    public required SceneObject UnlockedWagonContainer { get; init; }
    public required SceneObject LockedWagonContainer { get; init; }
    public required Label CostText { get; init; }
    public required Label CurrentStatText { get; init; }
    public required Label NextStatText { get; init; }
    public required Label UnlockCostText { get; init; }
    public required SceneObject[] SpeedIcons { get; init; }
    public required SceneObject[] HPIcons { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button UnlockButton { get; init; }
    public required SceneObject SpeedDescription { get; init; }
    public required SceneObject HPDescription { get; init; }
    public required SceneObject Notification { get; init; }

    /// <summary>
    /// Looked up by Index on each read, not through ActiveWagonData, which is null for a wagon that
    /// can still be unlocked. The Index must therefore belong to a known wagon.
    /// </summary>
    WagonData Wagon => DataLoader.Instance.GetWagonData(WagonSceneController.Index, false)!;

    int UpgradeCost => Wagon.GetCost(Wagon.GetLevel());

    public void UpdateUpgradeUI()
    {
        UnlockedWagonContainer.Active = Wagon.IsUnlocked();
        LockedWagonContainer.Active = !Wagon.IsUnlocked();
        ShowPrice(CostText, UpgradeCost);
        ShowPrice(UnlockCostText, Wagon.UnlockCost);
        ShowGain();
        UpdateNotif();
    }

    public void UpdateNotif() => Notification.Active = CanPay(Wagon.IsUnlocked() ? UpgradeCost : Wagon.UnlockCost);

    public void OnUpgrade()
    {
        // UpgradeCost is worked out before AddLevel runs, so the player pays the price that was
        // shown and not that of the level just reached.
        if (!TryBuy(UpgradeCost, Wagon.AddLevel)) return;
        Haptics.Medium();
        Celebrate();
    }

    public void OnUnlock()
    {
        // A wagon already in the caravan ends the call here, before TryBuy can deliver or charge
        // anything.
        if (Caravan.GetWagon(Wagon) is not null || !TryBuy(Wagon.UnlockCost, Wagon.Unlock)) return;
        Haptics.Heavy();
        Caravan.AddWagon(Wagon.Index);
        Celebrate();
    }

    public void Animate()
    {
        HubFeedback.Bump(Container!, fromScale: 0.8f);
        Utils.FlashSprite(WagonSceneController.Render);
    }

    static bool CanPay(int wood) => Inventory.HasAmount(GameConfig.Wood, wood);

    static bool TryBuy(int wood, Action deliver)
    {
        if (!CanPay(wood))
        {
            Utils.DisplayOverlayFloatingText(Texts.Get("Caravan.NotEnoughWood"), Utils.FloatingTextId);
            return false;
        }

        // Delivery comes before payment, so a repaint set off by onItemRemoved already finds the
        // new level or the unlocked wagon.
        deliver();
        Inventory.RemoveItems(GameConfig.Wood, wood);
        return true;
    }

    static void ShowPrice(Label price, int wood) => HubFeedback.ShowPrice(price, wood, CanPay(wood));

    static string Figure(int value) => ConversionUtils.ToAA(value, 2);

    static string Percent(float share) => ConversionUtils.ToPercent(share) + Texts.Get("Caravan.PercentSign");

    void Celebrate()
    {
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        AudioController.Instance?.Play2DAudioClip("upgrade", rangePitch: true);
        UpdateUpgradeUI();
        Animate();
        IgnoreDoubleTap();
    }

    // The next offer, of this wagon or another, appears right under the finger that took the last.
    void IgnoreDoubleTap()
    {
        UpgradeButton.IgnoreDoubleTap();
        UnlockButton.IgnoreDoubleTap();
    }

    /// <summary>The whole caravan's speed or health, before and after this wagon's upgrade.</summary>
    void ShowGain()
    {
        // A wagon counts as giving either speed or health: a MovementSpeed above zero selects
        // speed, and anything else selects health.
        var (wagon, level, givesSpeed) = (Wagon, Wagon.GetLevel(), Wagon.MovementSpeed > 0);
        foreach (var part in SpeedIcons.Append(SpeedDescription)) part.Active = givesSpeed;
        foreach (var part in HPIcons.Append(HPDescription)) part.Active = !givesSpeed;
        if (givesSpeed)
        {
            var speed = Caravan.GetTotalMovementSpeed();
            CurrentStatText.Text = Percent(speed);
            NextStatText.Text = Percent(speed + wagon.GetMovementSpeed(level + 1, 1) - wagon.GetMovementSpeed(level, 1));
        }
        else
        {
            var health = Caravan.GetTotalHP();
            CurrentStatText.Text = Figure(health);
            // The total already holds this wagon's share, so only the difference between two
            // levels is added. With a total of 500 and a share that goes from 100 to 130, the
            // label reads 530.
            NextStatText.Text = Figure(health + wagon.GetHealth(level + 1, 1) - wagon.GetHealth(level, 1));
        }
    }
}
