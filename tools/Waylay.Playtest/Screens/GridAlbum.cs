/*
 * Photographs the grid in a new game and then in a late one. The new game shows cells still to be
 * bought and an item in mid-drag; in the late one a GridBot solves the grid with plenty of silver
 * before the view is zoomed out.
 */
namespace Waylay.Playtest;

static class GridAlbum
{
    const float ZoomOutNotches = -20;

    /// <summary>
    /// Looked up afresh at each use, so it follows purchases and the game now running.
    /// </summary>
    static IEnumerable<GridCell> Unbought => GridController.Instance.ExistingCells.Where(cell => !cell.IsPurchased);

    public static void Garden(Shoot shoot)
    {
        var game = shoot.StartIn(SceneNames.Grid);
        shoot.Take("grid-new");
        game.Tap(Unbought.First(cell => cell.IsPurchaseUnlocked() && game.CanReach(cell)));
        shoot.Take("grid-offer");
        game.Tap(Unbought.Last(game.CanReach));
        shoot.Take("grid-clouded");

        // Picks the item kind with the most draggable copies; there must be at least two of it,
        // one to press and one to drag onto.
        var twins = GridController.Instance.ExistingCells.Where(cell => cell is { IsPurchased: true, GridItem.CanDrag: true })
            .GroupBy(cell => cell.GridItem!.GridItemData).MaxBy(kind => kind.Count())!.ToList();
        // The press is not released, so the item still hangs from the pointer in the picture.
        game.Press(game.ScreenPoint(twins[0]));
        game.MoveTo(game.ScreenPoint(twins[1]));
        shoot.Take("grid-dragging");

        game = shoot.StartIn(SceneNames.Grid, SampleSaves.Late);
        shoot.Take("grid-late");
        PlayerData.EarnSC(1_000_000);
        new GridBot(game).Solve();
        game.Roll(ZoomOutNotches, Screen.Centre);
        shoot.Take("grid-solved", after: 3);
    }
}
