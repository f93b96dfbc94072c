/*
 * Switches a wagon's panel on and off and fills it. UpdateContextUI compares IsDue with the
 * container's state, and positions and fills the panel only when it turns visible. UpdateUI then
 * picks the upgrade offer or the chest's contents by the scene in view. Between openings, caravan
 * and inventory events keep the texts current.
 */
namespace Waylay.Game.Hub;

/// <summary>Beside each wagon: what its chest holds or, among the upgrades, what the wagon offers for wood.</summary>
public sealed partial class WagonSceneContextUI : ContextUI
{
    public required SceneObject TravellingContainer { get; init; }
    public required SceneObject RaidingHint { get; init; }
    public required SceneObject ChestRewardContainer { get; init; }
    public required Label ChestSCReward { get; init; }
    public required Label ChestCardReward { get; init; }
    public required Label ChestWoodReward { get; init; }

    public WagonSceneController WagonSceneController { get; private set; } = null!;

    static CaravanController Caravan => CaravanController.Instance;
    static InventoryController Inventory => InventoryController.Instance;
    static NavigationHUD Navigation => NavigationHUD.Required;

    /// <summary>
    /// Among the upgrades only the wagon in focus qualifies. A null focus matches a wagon that is
    /// not owned, since its ActiveWagonData is null too.
    /// </summary>
    bool IsDue =>
        !SceneCache.Instance.IsAnyPanelOpen && Navigation is { IsCaravanScene: true, IsAnimatingSceneChange: false }
        && (!Navigation.IsCaravanUpgradeScene || WagonSceneController.ActiveWagonData == Caravan.GetUpgradeFocusWagon());

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        WagonSceneController = attached!.Require<WagonSceneController>();
        // Starting hidden makes the first UpdateContextUI that finds the panel due treat it as a
        // change, and so fill it.
        Notification.Active = Container!.Active = false;
        Caravan.onChange.Listen(WhileSetUp, UpdateTravellingUI);
        UpgradeButton.Clicked.Listen(WhileSetUp, OnUpgrade);
        UnlockButton.Clicked.Listen(WhileSetUp, OnUnlock);
        Inventory.onItemAdded.Listen(WhileSetUp, OnWalletChange);
        Inventory.onItemRemoved.Listen(WhileSetUp, OnWalletChange);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (IsDue == Container!.Active) return;
        Container.Active = !Container.Active;
        if (!Container.Active) return;
        UpdatePositioning();
        UpdateUI();
        IgnoreDoubleTap();
    }

    public void UpdateUI()
    {
        UpgradeContainer.Active = Navigation.IsCaravanUpgradeScene;
        UpdateTravellingUI();
        if (UpgradeContainer.Active) UpdateUpgradeUI();
    }

    public void UpdateTravellingUI()
    {
        // The upgrade view and a wagon that is not owned both hide this part entirely.
        if (WagonSceneController.ActiveWagonData is not { } wagon || Navigation.IsCaravanUpgradeScene)
        {
            TravellingContainer.Active = false;
            return;
        }

        RaidingHint.Active = wagon.CanCarryReward();
        // ChestData is what the controller's OnChange last stored, so for one caravan change that
        // handler has to run before this one.
        ChestRewardContainer.Active = WagonSceneController.ChestData is not null;
        TravellingContainer.Active = RaidingHint.Active || ChestRewardContainer.Active;
        // Without a chest the reward labels keep their old text, which stays unseen because their
        // container is off.
        if (WagonSceneController.ChestData is not { } chest) return;
        ChestSCReward.Text = Utils.Gain(chest.ScReward);
        ChestCardReward.Text = Utils.Gain(chest.CardReward);
        ChestWoodReward.Text = Utils.Gain(chest.WoodReward);
    }

    public void OnWalletChange(string id, int amount)
    {
        // A hidden panel can skip the repaint, since UpdateUI fills the upgrade part when it opens
        // there.
        if (Container!.Active) UpdateUpgradeUI();
    }
}
