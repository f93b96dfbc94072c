namespace Waylay.Game.Hub;

public sealed class UnitsBuildingContextUI : BuildingButtonContextUI
{
    public required SceneObject Notification { get; init; }

    public override void OnSelect() => UnitListPanel.Required.Display();

    public void UpdateNotification() => Notification.Active = SceneCache.Instance.CanUpgradeAnyUnit();

    public void SCWalletChange(long wallet) => UpdateNotification();

    public void OnStarUp(UnitData unit) => UpdateNotification();

    // A chest pays its cards after its gold, and an upgrade raises its price after it is paid.
    protected override void OnShown() => UpdateNotification();

    protected override void StartListening()
    {
        PlayerData.onSCWalletChange.Listen(WhileSetUp, SCWalletChange);
        UnitData.onStarUp.Listen(WhileSetUp, OnStarUp);
        UpdateNotification();
    }
}
