namespace Waylay.Game.Battle;

/// <summary>The board's tiles, its road and whatever stands on it.</summary>
public sealed partial class BoardController : Component
{
    [TemplateId] public const string RoadTemplate = "path";

    public Dictionary<Int2, SceneObject> Tiles { get; } = [];
    public OrderedDictionary<Int2, PathTileController> PathTiles { get; } = [];
    public OrderedDictionary<Int2, BoardItemController> Items { get; } = [];

    /// <summary>The road as it runs now, from the exit in the bottom row to the entry in the top row.</summary>
    public IReadOnlyList<Int2> Path { get; private set; } = [];

    /// <summary>The road as it was generated.</summary>
    public IReadOnlyList<Int2> OriginalPath { get; private set; } = [];

    public BoardConfig BoardConfig { get; set; } = null!;
    public Int2 Entry => OriginalPath[^1];
    public Int2 Exit => OriginalPath[0];
    public IEnumerable<BoardUnitController> Units => Items.Values.OfType<BoardUnitController>();

    public bool IsPath(Int2 cell) => PathTiles.ContainsKey(cell);

    public bool IsEmpty(Int2 cell) => !Items.ContainsKey(cell);

    public bool TryGetItem(Int2 cell, out BoardItemController item) => Items.TryGetValue(cell, out item!);

    public bool IsEmptyOrMergeable(BoardItemController item, Int2 cell) =>
        !TryGetItem(cell, out var standing) || standing.CanMerge(item);

    /// <summary>Whether the caravan would still have a way with a blocker on the cell.</summary>
    public bool IsLegal(Int2 cell) => IsPath(cell) ? TryPreviewPath(cell, out _) : Tiles.ContainsKey(cell);

    /// <summary>Where a trap may go. One on a cell that the tutorial still asks for would leave the player stuck.</summary>
    public List<Int2> GetFreeRoadCells() => [.. PathTiles.Keys.Where(cell => IsEmpty(cell) && !IsKeptForTutorial(cell))];

    public void PlaceItem(BoardItemController item, Int2 cell)
    {
        Items[cell] = item;

        // Traps come and go while the caravan drives, and the road must not shift under it.
        if (!item.BlocksPath()) return;
        if (IsPath(cell)) Path = [.. Path.Where(other => other != cell)];
        if (!TryRestoreOriginalPath()) Log.Warning("Unable to restore path during placement!");
    }

    public BoardItemController? LiftItem(Int2 cell)
    {
        if (!Items.Remove(cell, out var item)) return null;
        if (item.BlocksPath() && !TryRestoreOriginalPath()) Log.Warning("Unable to restore path during liftoff!");
        return item;
    }

    /// <summary>Undoes a lift. The road goes back as it was, since routing it afresh might find no way past the item.</summary>
    public void ReturnItem(BoardItemController item, Int2 cell, IReadOnlyList<Int2> pathBeforeLift)
    {
        Items[cell] = item;
        SetPath(pathBeforeLift);
    }

    /// <summary>Creates a trap that flies to its cell, where it counts at once.</summary>
    public void PlaceTrap(string templateId, Vector3 from, Int2 cell, int activeRounds)
    {
        const float FlightSeconds = 0.3f;
        var trap = Battlefield.Templates.GetTemplate(templateId).Create(from, Quaternion.Identity, Object)
            .Require<BoardTrapController>();
        Tween.Move(trap, BoardConfig.ToWorld(cell), FlightSeconds).Eased(Ease.OutBack);
        trap.ActiveRounds = activeRounds;
        PlaceItem(trap, cell);
    }

    public void ResetCharges()
    {
        foreach (var item in Items.Values) item.ResetCharges();
    }

    public SceneObject Create(Template template, Int2 cell) =>
        template.Create(BoardConfig.ToWorld(cell), Quaternion.Identity, Object);

    public void RefreshPathVisuals()
    {
        var last = Path.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var cell = Path[i];
            if (i == 0) PathTiles[cell].Refresh(Path[1] - cell, Int2.Down);
            else if (i == last) PathTiles[cell].Refresh(Int2.Up, Path[i - 1] - cell);
            else PathTiles[cell].Refresh(Path[i - 1] - cell, Path[i + 1] - cell);
        }
    }

    internal void LayRoad(IReadOnlyList<Int2> road) => SetPath(OriginalPath = road);

    internal PathTileController CreateRoadTile(Int2 cell) =>
        Create(Battlefield.Templates.GetTemplate(RoadTemplate), cell).Require<PathTileController>();

    void SetPath(IReadOnlyList<Int2> road)
    {
        Path = road;
        foreach (var cell in PathTiles.Keys.Except(road).ToList())
        {
            PathTiles[cell].Object.Destroy();
            PathTiles.Remove(cell);
        }

        foreach (var cell in road)
        {
            if (!IsPath(cell)) PathTiles[cell] = CreateRoadTile(cell);
        }

        RefreshPathVisuals();
    }
}
