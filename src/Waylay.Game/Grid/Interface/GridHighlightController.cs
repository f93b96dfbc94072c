/*
 * Listens to the selection and keeps three kinds of marker on the board. One marker stands on the
 * selected cell or the landing cell and is destroyed when no longer wanted; the other two kinds
 * live in pools and are only hidden. Starting a drag marks the equals of the item, and OnFrame
 * then follows the landing cell and searches for the merge group again when that cell changes.
 * Deselecting or ending the drag clears all three.
 */
namespace Waylay.Game.Grid;

/// <summary>Marks where a dragged item would land, its equals, and those that a drop would merge it with.</summary>
public sealed class GridHighlightController : SceneSingleton<GridHighlightController>
{
    const float MarkerStartScale = 1.5f;
    const float MarkerShrinkSeconds = 0.3f;

    /// <summary>
    /// Kept between searches to save a new list each time. GetMergeCluster skips the cells in it
    /// and adds those it visits, so it has to be cleared before each search.
    /// </summary>
    readonly List<GridCell> searched = [];

    public SceneObject? CellHighlightInstance { get; private set; }
    public GridCell? CachedHighlightCell { get; private set; }
    public List<SceneObject> MergeHighlight { get; } = [];
    public List<SceneObject> PotentialMergeHighlight { get; } = [];

    static GameConfig Config => StaticScriptable<GameConfig>.Required;

    public void SpawnCellHighlight(GridCell cell)
    {
        RemoveCellHighlight();
        CellHighlightInstance = Template(Config.CellHighlightTemplate).Create(cell.Object.Position, Quaternion.Identity);
        // The marker starts at 1.5 times its size and settles to 1 within 0.3 seconds.
        Tween.Scale(CellHighlightInstance.Scaled(MarkerStartScale), 1, MarkerShrinkSeconds).Eased(Ease.OutBack);
        CachedHighlightCell = cell;
    }

    public void SpawnPotentialMergeHighlight(GridItem item)
    {
        Hide(PotentialMergeHighlight);
        // The lookup needs an entry for the id. GridItem.Initialise makes one, and it stays even
        // when its list runs empty.
        foreach (var other in ItemSpawnController.Instance.CachedGridItems[item.GridItemData.id])
        {
            if (other.GridCell is { } cell && MergeController.Instance.CanMergeOnCell(item, cell))
                GetOrCreateFromPool(PotentialMergeHighlight, Config.CellPotentialMergeTemplate).Position = cell.Object.Position;
        }
    }

    public void SpawnMergeClusterHighlight()
    {
        // Old markers are hidden before the early return, so none remain when there is nothing to
        // search.
        Hide(MergeHighlight);
        if (InputSelection.Required.CurrentDrag is not GridItem dragged || CachedHighlightCell is null) return;
        searched.Clear();
        foreach (var member in MergeController.Instance.GetMergeCluster(dragged, CachedHighlightCell, searched))
        {
            // A member that has no cell is marked where it stands.
            var place = member.GridCell?.Object ?? member.Object;
            // The group starts with the dragged item itself, which needs no marker.
            if (member != dragged) GetOrCreateFromPool(MergeHighlight, Config.CellMergeTemplate).Position = place.Position;
        }
    }

    /// <summary>
    /// Takes the first hidden marker and creates one only when all are in use, so a pool grows to
    /// the largest number shown at once. The caller sets the position, since a reused marker still
    /// has its old one.
    /// </summary>
    public SceneObject GetOrCreateFromPool(List<SceneObject> pool, string templateId)
    {
        var marker = pool.Find(static marker => !marker.Active);
        if (marker is null) pool.Add(marker = Template(templateId).Create());
        marker.Active = true;
        return marker;
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        var selection = InputSelection.Required;
        selection.onSelect.Add(OnSelect);
        selection.onDeSelect.Add(OnDeselect);
        selection.onDragStart.Add(OnDragStart);
        selection.onDragEnd.Add(OnDragEnd);
    }

    protected override void OnFrame()
    {
        if (InputSelection.Required.CurrentDrag is not { } dragged) return;
        if (LandingCell(dragged) is not { } cell)
        {
            RemoveCellHighlight();
            return;
        }

        if (CellHighlightInstance is null) SpawnCellHighlight(cell);
        // The group depends on the landing cell, so the search is skipped while the item hovers
        // over the same one.
        if (cell == CachedHighlightCell) return;
        CellHighlightInstance!.Position = cell.Object.Position;
        CachedHighlightCell = cell;
        SpawnMergeClusterHighlight();
    }

    static Template Template(string id) => StaticScriptable<TemplateConfig>.Required.GetTemplate(id);

    static GridCell? LandingCell(InputSelectable dragged) =>
        GridController.Instance.GetClosestCell(dragged.Object.Position, free: false, purchased: true);

    static void Hide(List<SceneObject> pool) => pool.ForEach(static marker => marker.Active = false);

    void OnSelect(InputSelectable selectable)
    {
        Hide(PotentialMergeHighlight);
        RemoveCellHighlight();
        // For an item this is the cell it stands on, for a cell the cell itself; anything else
        // gets no marker.
        if (((selectable as GridItem)?.GridCell ?? selectable as GridCell) is { } cell) SpawnCellHighlight(cell);
    }

    void OnDeselect(InputSelectable? selectable)
    {
        RemoveCellHighlight();
        Hide(PotentialMergeHighlight);
        Hide(MergeHighlight);
    }

    void OnDragStart(InputSelectable selectable)
    {
        if (selectable is not GridItem item) return;
        SpawnPotentialMergeHighlight(item);
        if (LandingCell(item) is { } cell) SpawnCellHighlight(cell);
    }

    void OnDragEnd(InputSelectable? selectable) => OnDeselect(selectable);

    /// <summary>
    /// CachedHighlightCell keeps its old value. The missing marker is what makes OnFrame spawn a
    /// new one, and that sets the cell again.
    /// </summary>
    void RemoveCellHighlight()
    {
        CellHighlightInstance?.Destroy();
        CellHighlightInstance = null;
    }
}
