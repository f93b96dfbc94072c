/*
 * Holds the merge board as two maps by coordinate: the cell components, and whether each is owned.
 * RebuildGrid discards the old board and fills both from a layout, so it has to run first;
 * OverrideGridData then lays saved records over the result, and GetGridState turns the board back
 * into such records. TryPurchaseCell carries a purchase through from the payment to the event that
 * other classes listen to.
 */
namespace Waylay.Game.Grid;

/// <summary>The merge board: its cells, who owns them, and its snapshot for the save.</summary>
public sealed partial class GridController : Singleton<GridController>
{
    /// <summary>As a cell's area: it is in none. As a filter: any will do.</summary>
    public const int NoCluster = -1;

    const float CellHeight = 0.01f;

    /// <summary>
    /// Ownership is kept here by coordinate, apart from the cells. RebuildGrid writes an entry for
    /// each tile, and a coordinate without one counts as purchased.
    /// </summary>
    readonly Dictionary<Int2, bool> purchasedCells = [];
    SceneObject? parent;
    Int2 size;

    public delegate void OnCellPurchase(GridCell cell);

    public Event<OnCellPurchase> onCellPurchase { get; } = new();

    /// <summary>Every position of the board's rectangle, row by row from the bottom left; none where there is no tile.</summary>
    public OrderedDictionary<Int2, GridCell?> cells { get; } = [];

    public IEnumerable<GridCell> ExistingCells => cells.Values.OfType<GridCell>();

    static float CellSize => StaticScriptable<GameConfig>.Required.CellSize;

    public void RebuildGrid(GridLayoutData layout)
    {
        parent.IfExists()?.Destroy();
        parent = Stage.Add(new SceneObject("grid_parent"));
        size = new(layout.GridWidth, layout.GridHeight);
        cells.Clear();
        purchasedCells.Clear();

        var level = DataLoader.Instance.GridLevelData[SceneCache.Instance.ActiveGridLevelId];
        var template = StaticScriptable<TemplateConfig>.Required.GetTemplate(level.cellId);
        for (var y = 0; y < layout.GridHeight; y++)
        {
            for (var x = 0; x < layout.GridWidth; x++)
            {
                // Columns are centred on x = 0 and rows grow away from z = 0. With a width of 5,
                // column 0 lies at -2 cell sizes and column 4 at +2; with a width of 4 they run
                // from -1.5 to +1.5, which is why the division is by 2f.
                var position = new Vector3(CellSize * (x - (layout.GridWidth - 1) / 2f), CellHeight, CellSize * y);
                cells[new(x, y)] = layout.tileLayer.ContainsKey(new(x, y))
                    ? template.Create(position, Quaternion.Identity, parent).Scaled(CellSize).Require<GridCell>()
                    : null;
            }
        }

        // A second pass, so that the whole rectangle is in the map before the first cell's Init
        // runs.
        foreach (var (coord, cell) in cells)
        {
            if (cell is null) continue;
            var cost = layout.costLayer.GetValueOrDefault(coord);
            // A tile without an entry in the cost layer gets cost 0 and so starts out owned.
            purchasedCells[coord] = cost <= 0;
            cell.Init(coord.X, coord.Y, cost, layout.clusterLayer.GetValueOrDefault(coord, NoCluster));
        }
    }

    public void OverrideGridData(List<CellData> saved)
    {
        foreach (var record in saved)
        {
            // Ownership goes before the item, since an item put on a cell that is not owned is
            // hidden.
            OverridePurchase(record.coord, record.isCellPurchased);
            if (SpawnItemAtCoordinate(record.coord, record.itemId) is not null || record.itemId == "") continue;
            var key = GridLevelLoader.StateKey(SceneCache.Instance.ActiveGridLevelId);
            Database.ReportLoss(key, $"no '{record.itemId}' can be put at {record.coord}");
        }
    }

    public List<CellData> GetGridState() =>
    [
        .. ExistingCells.Select(cell => new CellData
        {
            coord = cell.Coordinate,
            itemId = cell.GridItem?.GridItemData.id ?? "",
            isCellPurchased = cell.IsPurchased,
        }),
    ];

    public bool IsCellPurchased(Int2 coord) => purchasedCells.GetValueOrDefault(coord, true);

    public bool IsCellPurchased(int x, int y) => IsCellPurchased(new(x, y));

    public void OverridePurchase(Int2 coord, bool purchase)
    {
        // The map is written even where there is no tile; only the refresh needs a cell.
        purchasedCells[coord] = purchase;
        GetCell(coord)?.RefreshPurchaseFlag();
    }

    /// <summary>
    /// Changes the map alone; TryPurchaseCell refreshes the cell itself afterwards.
    /// </summary>
    public void RegisterPurchase(Int2 coord) => purchasedCells[coord] = true;

    /// <summary>Whether the gold suffices; <see cref="GridCell.IsPurchaseUnlocked"/> says whether it can be reached.</summary>
    public bool CanPurchaseCell(Int2 coord) => GetCell(coord) is { } cell && (cell.Cost <= 0 || PlayerData.HasSC(cell.Cost));

    public bool CanPurchaseCell(int x, int y) => CanPurchaseCell(new(x, y));

    public void TryPurchaseCell(Int2 coord)
    {
        // Does nothing where there is no tile, where the cell is owned already, or where the gold
        // falls short.
        if (GetCell(coord) is not { IsPurchased: false } cell || !CanPurchaseCell(coord)) return;
        // A negative cost counts as free; without the Max it would reach SpendSC as a negative
        // amount.
        PlayerData.SpendSC(Math.Max(0, cell.Cost));
        RegisterPurchase(coord);
        cell.RefreshPurchaseState();
        InputSelection.Instance?.Deselect();
        // The neighbours are refreshed whether owned or not, because this purchase may change what
        // they show.
        foreach (var neighbour in GetAdjacentCells(coord, ignorePurchase: true)) neighbour.RefreshPurchaseState();
        // Invoked after the payment and the new ownership are in place, since the listeners read
        // both: the loader saves the board, items on the cell appear and the HUD counts again.
        onCellPurchase.Handlers?.Invoke(cell);
        cell.AnimatePurchase();
    }

    public void TryPurchaseCell(int x, int y) => TryPurchaseCell(new(x, y));
}
