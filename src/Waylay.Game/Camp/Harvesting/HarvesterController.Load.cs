/*
 * Keeps what a harvester carries in two forms: a count per item in collectedHarvestProduce, and
 * the visible pieces in stackedObjects. Arriving produce passes through AddStacks, which raises
 * the count, tells the listeners and then either destroys the piece or hands it to Stack3D. Goods
 * leave through RemoveStacks or DropHarvestsToBox. With SyncWithGlobalInventory set, both paths
 * also change the inventory, and the dictionary here is a working copy that is filled on the first
 * frame.
 */
namespace Waylay.Game.Camp;

// What the harvester carries, and the stack of it on the character's back.
public partial class HarvesterController
{
    [SoundId] const string DropSound = "pop";

    Dictionary<string, int> collectedHarvestProduce = [];

    public delegate void OnStackAdded(string produceId, int amount);

    public Event<OnStackAdded> onStackAdded { get; } = new();

    public bool Display3dStack { get; init; }

    /// <summary>The load is the player's inventory.</summary>
    public bool SyncWithGlobalInventory { get; init; }

    public SceneObject? CollectPivot { get; init; }
    public SceneObject? StackPivot { get; init; }

    /// <summary>Pieces side by side in the stack.</summary>
    public int stackColumn { get; init; } = 1;

    /// <summary>From the bottom up.</summary>
    protected List<SceneObject> stackedObjects { get; } = [];

    public Dictionary<string, int> GetWallet() => collectedHarvestProduce;

    public SceneObject GetCollectPivot() => CollectPivot ?? Object;

    public SceneObject GetStackPivot() => StackPivot ?? Object;

    public int GetStackedObjectCount() => stackedObjects.Count;

    /// <summary>Notes pieces that are on their way, or with a negative amount that they no longer are.</summary>
    public void Expect(string produceId, int amount)
    {
        // Only a harvester that fills the inventory has its pending goods noted, because
        // DeliverGoods pays the notes into that inventory.
        if (SyncWithGlobalInventory) RewardsInFlight.NoteGoods(produceId, amount);
    }

    public void AddStacks(HarvestableProduceController produce, int amount)
    {
        // The note is taken back before the goods are added. If it stayed, DeliverGoods would
        // later pay the same piece a second time.
        Expect(produce.id, -amount);
        AddStacks(produce.id, amount);
        if (!Display3dStack || produce.ForceDestroyOnCollection)
        {
            produce.Object.Destroy();
            return;
        }

        produce.BecomeProp();
        Stack3D(produce.Object);
    }

    public void AddStacks(string produceId, int amount)
    {
        collectedHarvestProduce[produceId] = collectedHarvestProduce.GetValueOrDefault(produceId) + amount;
        if (SyncWithGlobalInventory) InventoryController.Instance.AddItem(produceId, amount);
        onStackAdded.Handlers?.Invoke(produceId, amount);
    }

    public bool Has(string produceId, int amount) => SyncWithGlobalInventory
        ? InventoryController.Instance.HasAmount(produceId, amount)
        : collectedHarvestProduce.GetValueOrDefault(produceId) >= amount;

    /// <returns>How many were removed: no more than there are.</returns>
    public int RemoveStacks(string produceId, int amount)
    {
        // The list keeps no item ids, so pieces come off the top whichever item they show, and the
        // loop ends early if the stack is shorter than the amount.
        for (var i = 0; i < amount && stackedObjects.Count > 0; i++) TakeOffStack(stackedObjects.Count - 1).Destroy();
        if (SyncWithGlobalInventory)
        {
            var taken = InventoryController.Instance.RemoveItems(produceId, amount);
            // Copied afresh so that the wallet agrees with the inventory after the removal.
            collectedHarvestProduce = InventoryController.Instance.Copy();
            return taken;
        }

        if (!collectedHarvestProduce.TryGetValue(produceId, out var held)) return 0;
        // With 3 held and 5 asked for, 0 is stored and 3 is returned. The key stays in the
        // dictionary with a count of 0.
        collectedHarvestProduce[produceId] = Math.Max(0, held - amount);
        return Math.Min(held, amount);
    }

    /// <summary>What does not fit into the box is lost.</summary>
    public void DropHarvestsToBox(StackBox box)
    {
        if (collectedHarvestProduce.Count == 0) return;
        var visible = Utils.IsVisible(Object.Position);
        foreach (var (itemId, count) in collectedHarvestProduce)
        {
            // The box is asked again before each piece, since each one may fill it. If 5 are
            // carried and it is full after 3, the other 2 go when the load is cleared below.
            for (var i = 0; i < count && !box.IsMax(); i++)
            {
                // Pieces leave from the bottom here. A harvester without a visible stack, or with
                // fewer pieces than goods, passes null and the item id alone.
                box.Add3DStack(stackedObjects.Count > 0 ? TakeOffStack(0) : null, itemId, visible);
            }
        }

        if (visible) CampWorld.Sound(DropSound);
        collectedHarvestProduce.Clear();
        // The inventory must be emptied along with the copy, or the next Copy in RemoveStacks
        // would bring the dropped goods back.
        if (SyncWithGlobalInventory) InventoryController.Instance.Clear();
        while (stackedObjects.Count > 0) TakeOffStack(0).Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (SyncWithGlobalInventory) collectedHarvestProduce = InventoryController.Instance.Copy();
    }

    protected override void OnRemoved()
    {
        // Goods still noted as under way are paid into the inventory when the harvester they were
        // meant for goes.
        if (SyncWithGlobalInventory) RewardsInFlight.DeliverGoods();
    }

    protected virtual void Stack3D(SceneObject piece)
    {
        // The count before adding is the new piece's index, so Add has to come last. With 2
        // columns and 5 pieces, the sixth gets row 2 and column 1, at (-1, 2, 0) under the pivot.
        // stackColumn must not be 0, which would divide by zero.
        var (stackY, stackX) = Math.DivRem(stackedObjects.Count, stackColumn);
        piece.MoveUnder(GetStackPivot());
        (piece.LocalPosition, piece.LocalRotation) = (new(-stackX, stackY, 0), Quaternion.Identity);
        stackedObjects.Add(piece);
    }

    SceneObject TakeOffStack(int index)
    {
        var piece = stackedObjects[index];
        stackedObjects.RemoveAt(index);
        return piece;
    }
}
