/*
 * Draws one worker slot and sells it to the player. Init must run first: it stores the slot's data
 * and ends in RefreshUI, and the other methods read that data. RefreshUI turns two questions,
 * whether the slot is owned and whether the building's level reaches it, into exactly one of four
 * visible states. A click goes to OnSelect, which may ask for confirmation with Buy as the
 * callback, and Buy redraws the slot after the purchase.
 */
namespace Waylay.Game.Camp;

/// <summary>One worker slot in the building panel.</summary>
public sealed class WorkerSlotController : Component
{
    int slotIndex, unlockLevel;

    public required SceneObject EmptyState { get; init; }
    public required SceneObject LockedState { get; init; }
    public required SceneObject WorkerState { get; init; }
    public required SceneObject NotPurchasedState { get; init; }
    public required SceneObject Notification { get; init; }
    public required Label UnlockLevel { get; init; }
    public required Label PurchasePrice { get; init; }
    public required Button SelectButton { get; init; }
    public required Picture WorkerIcon { get; init; }

    public WorkerInstance? WorkerInstance { get; private set; }
    public BuildingSlotDataInstance BuildingSlotData { get; private set; } = null!;

    static BuildingsSlotController Slots => BuildingsSlotController.Instance;

    /// <summary>
    /// A seated worker proves ownership by itself, so the purchase record is consulted just for an
    /// empty slot.
    /// </summary>
    bool IsOwned =>
        WorkerInstance is not null || Slots.IsSlotPurchased(BuildingSlotData.BuildingId, BuildingSlotData.UniqueId, slotIndex);
    bool IsReached => Slots.GetBuildingLevel(BuildingSlotData.UniqueId) >= unlockLevel;

    public void Init(WorkerInstance? workerInstance, BuildingSlotDataInstance BuildingSlotData, int unlockLevel, int slotIndex)
    {
        (WorkerInstance, this.BuildingSlotData, this.unlockLevel, this.slotIndex) =
            (workerInstance, BuildingSlotData, unlockLevel, slotIndex);
        // Without a worker, or without data for its id, the icon keeps its former sprite.
        if (workerInstance is not null && DataLoader.Instance.GetWorkerData(workerInstance.id) is { } kind)
        {
            WorkerIcon.Sprite = Utils.GetIcon(kind.icon);
        }

        RefreshUI();
    }

    public void RefreshUI()
    {
        // Level outranks ownership: an owned slot above the building's level still shows as
        // locked.
        var (owned, reached) = (IsOwned, IsReached);
        EmptyState.Active = owned && reached && WorkerInstance is null;
        WorkerState.Active = reached && WorkerInstance is not null;
        LockedState.Active = !reached;
        NotPurchasedState.Active = !owned && reached;
        Notification.Active = false;
        UnlockLevel.Text = $"{unlockLevel}";
        PurchasePrice.Text = $"{BuildingSlotData.SlotData[slotIndex].cost}";
    }

    public void OnSelect()
    {
        // The level is not tested here; for an unowned slot the answer of CanPuchaseSlot alone
        // decides whether the question appears.
        if (IsOwned)
        {
            RefreshUI();
        }
        else if (Slots.CanPuchaseSlot(BuildingSlotData.BuildingId, BuildingSlotData.UniqueId, slotIndex))
        {
            YesNoPanel.Required.Show(Texts.Get("UI.Label.BuySlot"), Texts.Get("UI.Label.BuySlotDescription"), Buy, null);
        }
    }

    protected override void OnCreated() => SelectButton.Clicked.Add(OnSelect);

    void Buy()
    {
        Slots.PurchaseSlot(BuildingSlotData.BuildingId, BuildingSlotData.UniqueId, slotIndex);
        RefreshUI();
    }
}
