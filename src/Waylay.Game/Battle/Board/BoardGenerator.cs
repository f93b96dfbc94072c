/*
 * Builds the board once, when the singleton initialises, from a config and an arena, or from the
 * onboarding lesson's road when there is one. The order of steps matters: creating tiles needs
 * BoardConfig, the leads start from the Entry and Exit that LayRoad sets, and obstacles go only on
 * cells the road has left free. Generate only returns the board; OnSingletonInit stores it, and
 * from then on Generate returns null.
 */
namespace Waylay.Game.Battle;

/// <summary>Builds the raid's board when it is first asked for: tiles, road and the arena's obstacles.</summary>
public sealed class BoardGenerator : SceneSingleton<BoardGenerator>
{
    /// <summary>Road tiles drawn beyond the entry and beyond the exit.</summary>
    const int LeadTiles = 14;

    public required BoardConfig BoardConfig { get; init; }
    public BoardController BoardController { get; private set; } = null!;

    /// <returns>None when there is a board already.</returns>
    public BoardController? Generate(BoardConfig config, ArenaData arena)
    {
        if (BoardController is not null) return null;
        var walk = RoadWalk.For(config, arena);
        var extraItems = arena.ExtraItems.SelectMany(item => Enumerable.Repeat(item.Id, item.Range.Random())).ToList();
        if (OnboardingBoardConfig.GetCurrent() is { } lesson)
        {
            // The lesson fixes both end columns and uses one length as both bounds, so nothing of
            // the arena's road remains.
            walk = new RoadWalk(lesson.StartX, lesson.EndX, lesson.LineLength, lesson.LineLength);
            extraItems.Clear();
        }

        var board = config.Template.Create<BoardController>();
        board.BoardConfig = config;
        LayTiles(board, config);
        board.LayRoad(walk.Walk(config.Width, config.Height));
        LayLeads(board);
        Scatter(board, extraItems);
        return board;
    }

    protected override void OnSingletonInit() => BoardController = Generate(BoardConfig, Battlefield.Arena)!;

    static void LayTiles(BoardController board, BoardConfig config)
    {
        for (var x = 0; x < config.Width; x++)
        {
            for (var y = 0; y < config.Height; y++)
            {
                var template = (x + y) % 2 == 0 ? config.Tile0 : config.Tile1;
                board.Tiles[new(x, y)] = board.Create(template, new(x, y));
            }
        }
    }

    static void LayLeads(BoardController board)
    {
        for (var i = 1; i <= LeadTiles; i++)
        {
            // Lead tiles stay out of PathTiles, so rerouting never removes them and IsPath is
            // false for their cells.
            board.CreateRoadTile(board.Entry + Int2.Up * i).Refresh(Int2.Up, Int2.Down);
            board.CreateRoadTile(board.Exit + Int2.Down * i).Refresh(Int2.Up, Int2.Down);
        }
    }

    static void Scatter(BoardController board, List<string> templateIds)
    {
        var free = board.Tiles.Keys.Where(cell => !board.IsPath(cell)).ToList();
        foreach (var id in templateIds)
        {
            var cell = free.TakeRandom();
            // Written straight into Items, not through PlaceItem: the cell is off the road, so
            // nothing needs rerouting.
            board.Items[cell] = board.Create(Battlefield.Templates.GetTemplate(id), cell).Require<BoardItemController>();
        }
    }
}
