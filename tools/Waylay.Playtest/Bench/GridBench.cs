/*
 * Sets up the garden with a shard held by the pointer, then moves the pointer before each step to
 * keep the drag going. Start and CarryOn both aim through PointOnRound, which turns the game's
 * clock into a point on the screen.
 */
namespace Waylay.Playtest;

/// <summary>The garden zoomed out with nothing merged yet, and a shard carried round over fifteen of its equals.</summary>
static class GridBench
{
    const int ShardArea = 2;
    const long Purse = 100_000;
    const float SecondsToARound = 2, ReachInCells = 2, ZoomOutNotches = -20;

    public static BenchScene Scene => new("grid", Start, new(Step: 0.2, BytesPerStep: 256, FrameRatio: 1.5, SlowFrameRatio: 2.5))
    {
        BeforeStep = CarryOn,
        IsBusy = _ => InputSelection.Required.CurrentDrag is not null,
    };

    static GridCluster Shards => GridClusterController.Instance.Clusters[ShardArea];

    static TestGame Start(TestSetup setup)
    {
        setup.Save[PlayerData.SC_WALLET_KEY] = Purse;
        var game = TestGame.In(SceneNames.Grid, setup);
        var board = GridController.Instance;
        // Buys the cells of clusters 0 and 1, those below the shards' own index.
        foreach (var cell in board.ExistingCells.Where(cell => cell.ClusterIndex < ShardArea))
            board.TryPurchaseCell(cell.Coordinate);
        game.Run(seconds: 5);
        game.Roll(ZoomOutNotches, Screen.Centre);
        game.Press(game.ScreenPoint(board.GetClosestCell(Shards.CenterPosition, free: false, purchased: true)!));
        game.MoveTo(PointOnRound(game));
        return InputSelection.Required.CurrentDrag is null ? throw new InvalidOperationException("No item was picked up.") : game;
    }

    static void CarryOn(TestGame game) => game.App.Input.MoveTo(PointOnRound(game));

    static Vector2 PointOnRound(TestGame game)
    {
        // The round is an ellipse: at 0 s the point lies 2 along x from the centre, and at 0.5 s
        // the sine is 1 and the cosine 0, so it lies 1 along z.
        var (sin, cos) = float.SinCosPi(2 * Clock.Time / SecondsToARound);
        return game.ScreenPoint(Shards.CenterPosition + new Vector3(cos, 0, sin / 2) * ReachInCells);
    }
}
