namespace Waylay.Tests;

/// <summary>Starts the merge grid's scene, on the shipped level or on a small one, and reads its board back.</summary>
static class Garden
{
    public const int Gold = 1000;

    public static GridController Board => GridController.Instance;

    /// <summary>The items as <see cref="Planted"/> writes them, top row first.</summary>
    public static string Sketch => string.Join(" / ", Board.cells.GroupBy(entry => entry.Key.Y).Reverse()
        .Select(row => string.Join(' ', row.Select(entry => Short(entry.Value)))));

    public static GridCell Cell(int x, int y) => Board.GetCell(new(x, y))!;

    public static TestGame Shipped(long gold, int seed = 1) => Enter(WaylayGame.Resources, gold, seed);

    /// <summary>
    /// Rows from the top, parted by '/'. A cell is "." for none, "_" for empty, "X" for a boulder or a family's initial and
    /// a level, then perhaps "$" and a price, then perhaps "@" and an area other than 0.
    /// </summary>
    public static TestGame Planted(string sketch)
    {
        var rows = sketch.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var resources = WaylayGame.Resources.With(
            Layer("TILE", _ => "x"),
            Layer("OBJECT", cell => ItemId(cell.Split('$', '@')[0])),
            Layer("COST", cell => cell.Split('@')[0].Split('$').ElementAtOrDefault(1) ?? "B"),
            Layer("CLUSTER", cell => cell.Split('@').ElementAtOrDefault(1) ?? "0"));
        return Enter(resources, Gold, seed: 1);

        (string, string) Layer(string name, Func<string, string> value) => (
            $"Data/garden/{name}_LAYER",
            string.Join('\n', rows.Select(row => string.Join(',', row.Select(cell => cell == "." ? "B" : value(cell))))) + "\nB");
    }

    /// <summary>What each family's items come to in items of its first level.</summary>
    public static Dictionary<string, int> Worth() => Board.ExistingCells.Select(cell => cell.GridItem?.GridItemData)
        .OfType<GridItemData>().GroupBy(item => item.type)
        .ToDictionary(family => family.Key, family => family.Sum(item => 1 << Math.Max(0, item.level - 1)));

    static TestGame Enter(ResourceLibrary resources, long gold, int seed) =>
        TestGame.In(SceneNames.Grid, new() { Resources = resources, Seed = seed, Save = { [PlayerData.SC_WALLET_KEY] = gold } });

    static string ItemId(string cell) => cell switch
    {
        "X" => "boulder",
        ['t', var level] => $"tree_{level}",
        ['g', var level] => $"gem_{level}",
        _ => "B",
    };

    static string Short(GridCell? cell) => cell switch
    {
        null => ".",
        { GridItem: null } => "_",
        { GridItem.CanDrag: false } => "X",
        { GridItem.GridItemData: var item } => $"{item.type[0]}{item.level}",
    };
}
