namespace Waylay.Harness;

/// <summary>What a player does on the merge board, all of it through the pointer.</summary>
public static class GridPlay
{
    /// <summary>The part of the screen that is clear of the counters and leaves room for an offer above a cell.</summary>
    static Rect WithinReach => Rect.Between(new(60, 60), new(Screen.Width - 60, Screen.Height - 500));

    static IEnumerable<GridCell> Cells => GridController.Instance.ExistingCells;

    public static bool CanReach(this TestGame game, GridCell cell) => WithinReach.Contains(game.ScreenPoint(cell));

    public static void Drag(this TestGame game, GridCell from, GridCell to) =>
        game.Drag(game.ScreenPoint(from), game.ScreenPoint(to));

    /// <summary>Selects a cell and taps the button of its offer.</summary>
    public static void Buy(this TestGame game, GridCell cell)
    {
        game.Tap(cell);
        game.TapWhenReady(cell.ContextUIAttacher!.contextUI!.Require<CellLockedContextUI>().PurchaseButton);
    }

    /// <summary>Waits until no item travels and no area is being opened.</summary>
    public static void LetBoardSettle(this TestGame game) => game.RunUntil(
        () => !CameraController.Required.disableInputs && Cells.All(cell => cell.GridItem is not { canSelect: false }),
        limit: 10,
        what: "the board is at rest");

    /// <summary>Pans up or down until a point is in the middle of the reach, or as near as the camera goes.</summary>
    public static void PanTo(this TestGame game, Vector3 point)
    {
        const int MostStrokes = 4;
        const float Stroke = 450, NearEnough = 20;

        // The screen's edge is off the board at any zoom that shows all its columns, so the finger picks nothing up.
        var grip = new Vector2(20, WithinReach.Centre.Y);
        for (var i = 0; i < MostStrokes; i++)
        {
            var way = Math.Clamp(grip.Y - game.ScreenPoint(point).Y, -Stroke, Stroke);
            if (MathF.Abs(way) < NearEnough) return;
            game.Drag(grip - Vector2.UnitY * way / 2, grip + Vector2.UnitY * way / 2);
        }
    }
}
