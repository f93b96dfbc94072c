namespace Waylay.Game.Grid;

// Putting items on cells and taking them off.
public sealed partial class GridController
{
    public void SpawnObjectLayer(GridLayoutData layout)
    {
        foreach (var coord in cells.Keys)
        {
            if (layout.objectLayer.TryGetValue(coord, out var itemId)) SpawnItemAtCoordinate(coord, itemId);
        }
    }

    /// <summary>None without an empty cell there, or without such an item.</summary>
    public GridItem? SpawnItemAtCoordinate(Int2 coord, string itemId)
    {
        if (GetCell(coord) is not { GridItem: null } cell) return null;
        var item = ItemSpawnController.Instance.SpawnItem(itemId, Vector3.Zero);
        if (item is not null) cell.SetItem(item, PlacementAnimationType.Snap, Ease.Linear, 0);
        return item;
    }

    /// <summary>Gives a cell back the item that it starts with, if it starts with one.</summary>
    public void ResetItemPlacement(GridLayoutData layout, Int2 coord)
    {
        if (!layout.objectLayer.TryGetValue(coord, out var itemId) || GetCell(coord) is not { } cell) return;
        if (cell.GridItem?.GridItemData.id == itemId) return;
        cell.DestroyItem();
        SpawnItemAtCoordinate(coord, itemId);
    }

    public void RemoveFromGrid(GridItem item)
    {
        if (item.GridCell is { } cell && cell.GridItem == item) cell.ForceFree();
    }

    /// <summary>Puts a dragged item down.</summary>
    /// <param name="checkInputPositon">Prefer the cell under the pointer to the one nearest the item.</param>
    /// <param name="swap">A movable item in the way makes room; otherwise the dropped one goes beside it.</param>
    public void AssignToClosestCell(GridItem item, bool checkInputPositon, bool swap)
    {
        var target = checkInputPositon && GetCellAtInputPosition() is { IsPurchased: true } pointedAt
            ? pointedAt
            : GetClosestCell(item.Object.Position, free: false, purchased: true);
        if (target is null) return;

        RemoveFromGrid(item);
        if (!swap || target.GridItem is { CanDrag: false })
        {
            SlideToEmptyCell(item, near: target.Object.Position);
            return;
        }

        var displaced = target.GridItem;
        target.SetItem(item, PlacementAnimationType.Linear, Ease.OutBack, 0);
        if (displaced is not null) SlideToEmptyCell(displaced, near: displaced.Object.Position);
    }

    public void AssignToClosestEmptyCell(
        GridItem item, Vector3 position, PlacementAnimationType placementAnimationType, Ease ease, float animationDelay) =>
        AssignToClosestEmptyCell(item, position, cells, placementAnimationType, ease, animationDelay, NoCluster);

    public void AssignToClosestEmptyCell(
        GridItem item, Vector3 position, OrderedDictionary<Int2, GridCell?> cells,
        PlacementAnimationType placementAnimationType, Ease ease, float animationDelay, int clusterIndex)
    {
        if (!HasSpace(cells, clusterIndex)) return;
        GetClosestCell(position, free: true, purchased: true, clusterIndex)
            ?.SetItem(item, placementAnimationType, ease, animationDelay);
    }

    void SlideToEmptyCell(GridItem item, Vector3 near) =>
        AssignToClosestEmptyCell(item, near, PlacementAnimationType.Linear, Ease.OutBack, 0);
}
