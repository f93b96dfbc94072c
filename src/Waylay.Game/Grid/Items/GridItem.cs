/*
 * The base for what stands on cells: it links a data record, a sprite and the cell it occupies.
 * Initialise has to run once after creation, as it sets the record, hooks up selection and drag,
 * and enters the item in the cache of ItemSpawnController. AssignTo then ties it to a cell, and
 * OnRemoved takes it out of the cache and off the board.
 */
namespace Waylay.Game.Grid;

/// <summary>Something that stands on a cell. One that cannot be dragged is a fixed item.</summary>
public class GridItem : InputSelectable
{
    const float PopSeconds = 0.3f;
    const float PopFrom = 0.5f;

    /// <summary>
    /// The scale at rest, read before the first pop, so that repeated pops return to the same size.
    /// </summary>
    Vector3 startRenderScale;

    public delegate void OnRemovedCallback();

    public Event<OnRemovedCallback> onRemovedCallback { get; } = new();

    public SpriteView? Render { get; init; }

    /// <summary>The sprite is the record's icon, so that one template serves many items.</summary>
    public bool LoadRenderImageFromData { get; init; }

    public GridCell? GridCell { get; private set; }
    public GridItemData GridItemData { get; private set; } = null!;

    public virtual void Initialise(GridItemData data)
    {
        // Set before AddToCache, which files the item under the id in this record.
        GridItemData = data;
        startRenderScale = Render?.LocalScale ?? Vector3.One;
        onSelect.Add(ExecuteSelect);
        onDragEnd.Add(ExecuteDragEnd);
        ItemSpawnController.Instance.AddToCache(this);
        GridController.Instance.onCellPurchase.Listen(this, UpdateVisualsIfCellPurchased);
        if (LoadRenderImageFromData) Render?.Sprite = Utils.GetIcon(data.icon);
    }

    /// <summary>On a cell that is not owned the item is hidden.</summary>
    public virtual void AssignTo(GridCell? cell)
    {
        GridCell = cell;
        // Taking an item off its cell leaves its visibility as it was.
        if (cell is not null) Object.Active = cell.IsPurchased;
    }

    public void UpdateVisualsIfCellPurchased(GridCell cell)
    {
        // The event comes for any purchase on the board, so the item reacts only to its own cell.
        if (cell == GridCell && cell.IsPurchased) Object.Active = true;
    }

    /// <summary>
    /// An item without a cell, such as one just used up in a merge, cannot be picked.
    /// </summary>
    public override bool CanSelect() => canSelect && GridCell is not null && Object.Active;

    public virtual void ExecuteDragEnd() =>
        GridController.Instance.AssignToClosestCell(this, checkInputPositon: true, swap: true);

    public virtual void ExecuteSelect() => AnimateSelection();

    public void AnimateSelection()
    {
        if (Render is null) return;
        Flash();
        Render.LocalScale = startRenderScale * PopFrom;
        // Ends a pop that is still running, which would otherwise pull at the scale together with
        // the new one.
        Tween.CancelAll(Render);
        Tween.Scale(Render, startRenderScale, PopSeconds).Eased(Ease.OutBack);
    }

    public void Flash() => Utils.FlashSprite(Render);

    protected override void OnRemoved()
    {
        onRemovedCallback.Handlers?.Invoke();
        ItemSpawnController.Instance.RemoveFromCache(this);
    }
}
