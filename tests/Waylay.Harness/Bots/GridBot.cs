namespace Waylay.Harness;

/// <summary>Solves the merge board through the pointer: it merges what it can, and buys a cell when it cannot.</summary>
public sealed class GridBot(TestGame game)
{
    static IEnumerable<GridCell> Cells => GridController.Instance.ExistingCells;

    /// <summary>How many items took part in each merge so far.</summary>
    public List<int> MergeSizes { get; } = [];

    /// <summary>Plays until there is nothing left to merge and nothing that the gold will buy.</summary>
    public void Solve()
    {
        while (Move()) { }
    }

    /// <returns>False when there was no move to make.</returns>
    public bool Move()
    {
        game.LetBoardSettle();
        if (BestMerge() is var (from, onto)) Merge(from, onto);
        else if (Cells.Where(IsOnOffer).MinBy(cell => cell.Cost) is { } cheapest) Buy(cheapest);
        else return false;
        return true;
    }

    static bool IsOnOffer(GridCell cell) =>
        !cell.IsPurchased && cell.IsPurchaseUnlocked() && GridController.Instance.CanPurchaseCell(cell.Coordinate);

    static int GroupSize(GridCell from, GridCell onto) => MergeController.Instance.GetMergeCluster(from.GridItem, onto).Count;

    static (GridCell From, GridCell Onto)? BestMerge()
    {
        var occupied = Cells.Where(cell => cell is { IsPurchased: true, GridItem: not null }).ToList();
        var merges =
            from source in occupied
            from target in occupied
            where MergeController.Instance.CanMergeOnCell(source.GridItem!, target)
            orderby GroupSize(source, target) descending, source.Coordinate.StepsTo(target.Coordinate)
            select ((GridCell, GridCell)?)(source, target);
        return merges.FirstOrDefault();
    }

    void Buy(GridCell cell)
    {
        if (!game.CanReach(cell)) game.PanTo(cell.Object.Position);
        game.Buy(cell);
        if (!cell.IsPurchased) throw new InvalidOperationException($"The cell at {cell.Coordinate} could not be bought.");
    }

    void Merge(GridCell from, GridCell onto)
    {
        const float ZoomOutNotches = -20;
        if (!CanReachBoth()) game.PanTo(Between());
        if (!CanReachBoth())
        {
            game.Roll(ZoomOutNotches, Screen.Centre);
            game.PanTo(Between());
        }

        var item = from.GridItem!;
        MergeSizes.Add(GroupSize(from, onto));
        game.Drag(from, onto);
        game.LetBoardSettle();
        if (!item.IsGone) throw new InvalidOperationException($"{from.Coordinate} did not merge onto {onto.Coordinate}.");

        bool CanReachBoth() => game.CanReach(from) && game.CanReach(onto);
        Vector3 Between() => (from.Object.Position + onto.Object.Position) / 2;
    }
}
