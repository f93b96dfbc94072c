/*
 * Opens the caravan's upgrades when pressed, and carries a mark while SceneCache reports that the
 * caravan can be upgraded. The mark is worked out again when the sign appears and when an
 * inventory item is added or removed.
 */
namespace Waylay.Game.Hub;

public sealed class CaravanBuildingContextUI : BuildingButtonContextUI
{
    public required SceneObject Notification { get; init; }

    public override void OnSelect() => NavigationHUD.Required.GotoCaravanScene(upgrade: true);

    public void UpdateNotification() => Notification.Active = SceneCache.Instance.CanUpgradeCaravan();

    public void OnWalletChange(string id, int amount) => UpdateNotification();

    protected override void OnShown() => UpdateNotification();

    protected override void StartListening()
    {
        InventoryController.Instance.onItemAdded.Listen(WhileSetUp, OnWalletChange);
        InventoryController.Instance.onItemRemoved.Listen(WhileSetUp, OnWalletChange);
    }
}
