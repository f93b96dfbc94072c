/*
 * Builds the board for the chosen level when the scene starts, then either restores the saved
 * cells or fills a new board from the layout. Only after that does it subscribe to pause, quit,
 * scene unloading and purchases, each of which leads to StoreGridState. The level id chosen at the
 * start is kept in SceneCache, and both the board and the save key are taken from it.
 */
namespace Waylay.Game.Grid;

/// <summary>Sets the board up when its scene starts, and saves it on pause, at quit and on leaving.</summary>
public class GridLevelLoader : SceneSingleton<GridLevelLoader>
{
    public const string LastLevelKey = "last_grid_level";

    public static string StateKey(string levelId) => levelId + "_grid_state";

    public void LoadGridLevel()
    {
        // Set before RebuildGrid, which looks the level up through SceneCache.
        var levelId = SceneCache.Instance.ActiveGridLevelId = ChooseLevel();
        var layout = DataLoader.Instance.GridLayoutData[levelId];
        GridController.Instance.RebuildGrid(layout);
        GridClusterController.Instance.Initialise();

        // An empty saved list counts as no save, so the board is then filled from the layout.
        if (Database.Instance.GetData<List<CellData>>(StateKey(levelId), []) is { Count: > 0 } saved)
        {
            GridController.Instance.OverrideGridData(saved);
            // Runs after the override, so that it finds the ownership from the save and not the
            // one from the layout.
            GridClusterController.Instance.OpenWhatIsDue();
            return;
        }

        GridController.Instance.SpawnObjectLayer(layout);
        GridClusterController.Instance.LockClusters();
    }

    public virtual void OnPause(bool pause)
    {
        if (pause) SaveGridState();
    }

    public virtual void OnQuit() => SaveGridState();

    public void SaveGridState()
    {
        // The board goes into the database before PlayerData.Save is called, so that the save
        // comes after the newest cells.
        StoreGridState();
        PlayerData.Save();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        LoadGridLevel();
        SceneAttachment.ListenPause(this, OnPause);
        SceneAttachment.ListenQuit(this, OnQuit);
        Stage.SceneUnloading.Listen(this, SaveGridState);
        GridController.Instance.onCellPurchase.Listen(this, OnCellPurchase);
    }

    /// <summary>
    /// Returns the stored level if it still exists. Otherwise it takes the first level and stores
    /// that at once, so the next start finds it; a loss is reported only if an id had been stored.
    /// </summary>
    static string ChooseLevel()
    {
        var levels = DataLoader.Instance.GridLevelData;
        var levelId = Database.Instance.GetData(LastLevelKey, "");
        if (levels.ContainsKey(levelId)) return levelId;
        if (levelId != "") Database.ReportLoss(LastLevelKey, $"there is no level '{levelId}'");
        levelId = levels.GetAt(0).Key;
        Database.Instance.SetData(LastLevelKey, levelId, save: true);
        return levelId;
    }

    static void StoreGridState()
    {
        // While saving is off the stored board stays as it was.
        if (!PlayerData.canSave) return;
        var key = StateKey(SceneCache.Instance.ActiveGridLevelId);
        Database.Instance.SetData(key, GridController.Instance.GetGridState(), save: true);
    }

    // The gold is gone from the store already, so whoever writes the file next must find the cell there too.
    void OnCellPurchase(GridCell cell) => StoreGridState();
}
