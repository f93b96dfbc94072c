/*
 * Shows the player's progress through the areas and leads back to the hub. The figures are read
 * afresh from GridClusterController on the first frame and after each purchase, so nothing is
 * counted here.
 */
namespace Waylay.Game.Grid;

/// <summary>The way home, and how much of the area being bought is owned.</summary>
public sealed class GridHUD : Component
{
    public required Button HomeButton { get; init; }
    public required Label AreaLabel { get; init; }
    public required Slider OwnedBar { get; init; }
    public required Label OwnedLabel { get; init; }

    protected override void OnFirstFrame()
    {
        HomeButton.Clicked.Add(() => LoadingScreen.Required.CoverAndLoad(SceneNames.Hub));
        GridController.Instance.onCellPurchase.Listen(this, OnCellPurchase);
        ShowProgress();
    }

    void OnCellPurchase(GridCell cell) => ShowProgress();

    void ShowProgress()
    {
        var areas = GridClusterController.Instance;
        var (index, count) = (areas.ActiveClusterIndex, areas.Clusters.Count);
        // Once all areas are owned the index equals the count, so the last area is shown: with 3
        // areas, index 3 becomes 2.
        var (owned, all) = areas.GetNumberOfCellPurchasedForCluster(Math.Min(index, count - 1));
        AreaLabel.Text = index < count ? Texts.Format("Grid.Area", index + 1, count) : Texts.Get("Grid.AllOwned");
        // The cast keeps the fraction, so 3 of 12 gives 0.25, and Max keeps an area without cells
        // from dividing by zero.
        OwnedBar.Value = (float)owned / Math.Max(1, all);
        OwnedLabel.Text = $"{owned}/{all}";
    }
}
