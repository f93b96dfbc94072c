namespace Waylay.Game.Grid;

/// <summary>An item that merges when it is let go with the finger over an equal one.</summary>
public sealed class MergeGridItem : GridItem
{
    public override void ExecuteDragEnd()
    {
        var merges = MergeController.Instance;
        if (GridController.Instance.GetCellAtInputPosition() is { } cell && merges.CanMergeOnCell(this, cell))
            merges.ExecuteMergeOnGrid(merges.GetMergeCluster(this, cell), cell);
        else
            base.ExecuteDragEnd();
    }
}
