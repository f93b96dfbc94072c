namespace Waylay.Game.Grid;

/// <summary>The board's areas. Each opens when every cell of the one before it is owned.</summary>
public sealed partial class GridClusterController : Singleton<GridClusterController>
{
    public const string ActiveClusterKey = "grid_active_cluster_index";

    public delegate void OnClusterComplete(int completed, int opened);

    public Event<OnClusterComplete> onClusterComplete { get; } = new();

    /// <summary>The area being bought; one past the last when all is owned.</summary>
    public int ActiveClusterIndex { get; private set; }

    public List<GridCluster> Clusters { get; private set; } = [];

    static GridController Board => GridController.Instance;
    static GridLayoutData Layout => DataLoader.Instance.GridLayoutData[SceneCache.Instance.ActiveGridLevelId];

    // Both live as long as the run, so once is enough for every visit.
    protected override void Initialize() => Board.onCellPurchase.Add(OnGridCellPurchase);

    /// <summary>For each visit of a grid scene.</summary>
    public void Initialise()
    {
        Clusters = BuildCluster(Layout);
        SetActiveCluster(Database.Instance.GetCount(ActiveClusterKey, most: Clusters.Count));
        FrameActiveCluster();
    }

    public List<GridCluster> BuildCluster(GridLayoutData layout)
    {
        var clusters = new List<GridCluster>();
        foreach (var cell in Board.ExistingCells)
        {
            if (!layout.clusterLayer.TryGetValue(cell.Coordinate, out var index) || index < 0) continue;
            while (clusters.Count <= index) clusters.Add(new GridCluster());
            clusters[index].Coordinates.Add(cell.Coordinate);
        }

        foreach (var cluster in clusters.Where(cluster => cluster.Coordinates.Count > 0))
        {
            var positions = CellsOf(cluster).ConvertAll(cell => cell.Object.Position);
            cluster.CenterPosition = positions.Aggregate(Vector3.Add) / positions.Count;
            cluster.BottomPosition = cluster.CenterPosition.WithZ(positions.Min(position => position.Z));
        }

        return clusters;
    }

    /// <summary>Closes the areas after the active one, their free cells included.</summary>
    public void LockClusters()
    {
        foreach (var cell in Clusters.Skip(ActiveClusterIndex + 1).SelectMany(CellsOf))
        {
            cell.GridItem?.Object.Active = false;
            Board.OverridePurchase(cell.Coordinate, false);
            Board.ResetItemPlacement(Layout, cell.Coordinate);
        }
    }

    public bool IsOpen(int clusterIndex) => clusterIndex <= ActiveClusterIndex;

    /// <summary>X is how many of the area's cells are owned, Y how many it has.</summary>
    public Int2 GetNumberOfCellPurchasedForCluster(int clusterIndex) =>
        Clusters.ElementAtOrDefault(clusterIndex) is { Coordinates: var coords }
            ? new(coords.Count(Board.IsCellPurchased), coords.Count)
            : default;

    public void OnGridCellPurchase(GridCell cell)
    {
        if (OpenWhatIsDue()) PlayUnlockAnimation();
    }

    /// <summary>Also for a board just loaded: with the active area all owned there is no purchase left to set this off.</summary>
    /// <returns>Whether an area opened.</returns>
    public bool OpenWhatIsDue()
    {
        var opened = false;

        // An area may open with nothing left to buy, and then no purchase would ever complete it.
        while (ActiveClusterIndex < Clusters.Count && Clusters[ActiveClusterIndex].Coordinates.TrueForAll(Board.IsCellPurchased))
        {
            SetActiveCluster(ActiveClusterIndex + 1);
            if (ActiveClusterIndex == Clusters.Count) break;
            Open(Clusters[ActiveClusterIndex]);
            onClusterComplete.Handlers?.Invoke(ActiveClusterIndex - 1, ActiveClusterIndex);
            opened = true;
        }

        return opened;
    }

    static List<GridCell> CellsOf(GridCluster cluster) => [.. cluster.Coordinates.Select(Board.GetCell).OfType<GridCell>()];

    static void Open(GridCluster cluster)
    {
        var cells = CellsOf(cluster);
        foreach (var cell in cells) Board.OverridePurchase(cell.Coordinate, cell.IsPurchased || cell.Cost <= 0);
        foreach (var cell in cells)
        {
            cell.RefreshPurchaseState();
            if (cell is not { IsPurchased: true, GridItem: { } item }) continue;
            item.Object.Active = true;
            item.AnimateSelection();
        }

        AudioController.Instance?.Play2DAudioClip("grid_unlock", rangePitch: false);
    }

    void SetActiveCluster(int index)
    {
        ActiveClusterIndex = index;
        Database.Instance.SetData(ActiveClusterKey, index, save: true);
    }
}
