/*
 * Fills the merge grid's tables while the DataLoader is being constructed. LoadMerge reads the
 * item rows, then the level rows, and finally builds one layout per level from four layer texts.
 * Rows go through SheetRow, so a bad cell or a repeated key stops the load, while absent text
 * yields no rows.
 */
namespace Waylay.Game.Data;

// The sheets and layers of the merge grid. A missing file here is an empty table, not a failure.
public sealed partial class DataLoader
{
    const string GridSheetPath = "Merge_Game_Data";
    const string FallbackLayer = "Level 0-0";

    public OrderedDictionary<string, GridItemData> GridItemData { get; } = [];
    public OrderedDictionary<string, GridLevelData> GridLevelData { get; } = [];
    public OrderedDictionary<string, GridLayoutData> GridLayoutData { get; } = [];

    /// <summary>
    /// Scans in row order, so the first row wins if two share a type and level; null when none
    /// matches.
    /// </summary>
    public GridItemData? GetGridItemData(string type, int level) =>
        GridItemData.Values.FirstOrDefault(item => item.type == type && item.level == level);

    void LoadMerge()
    {
        foreach (var row in GridRows("GRID_ITEMS"))
        {
            var item = new GridItemData
            {
                id = row.Text("id"),
                mergeResult = row.Text("mergeResult"),
                type = row.Text("type"),
                icon = row.Text("icon"),
                templateId = row.Text("templateId"),
                level = row.OptionalInteger("level"),
            };
            row.AddTo(GridItemData, "id", item.id, item);
        }

        foreach (var row in GridRows("GRID_LEVELS"))
        {
            var level = new GridLevelData { levelId = row.Text("levelId"), cellId = row.Text("cellId") };
            row.AddTo(GridLevelData, "levelId", level.levelId, level);
        }

        // Must follow the level rows, whose keys name both the layout and its folder under Data.
        // AddTo has already refused duplicates, so Add meets each key once.
        foreach (var levelId in GridLevelData.Keys) GridLayoutData.Add(levelId, LoadLayout(levelId));
    }

    GridLayoutData LoadLayout(string levelId)
    {
        return CSVReader.ReadGridLayoutCSV(
            Layer("COST_LAYER"), Layer("OBJECT_LAYER"), Layer("TILE_LAYER"), Layer("CLUSTER_LAYER"));

        string Layer(string name) => LoadFileDataAtRoot($"{levelId}/{name}", FallbackLayer);
    }

    IEnumerable<SheetRow> GridRows(string sheet) =>
        SheetRow.ReadAll(sheet, LoadFileDataAtRoot($"{GridSheetPath}/{sheet}", GridSheetPath));
}
