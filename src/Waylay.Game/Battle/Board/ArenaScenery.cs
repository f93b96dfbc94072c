namespace Waylay.Game.Battle;

/// <summary>Surrounds the board with the arena's landscape and marks where the caravan comes in.</summary>
public sealed class ArenaScenery : Component
{
    /// <summary>Marks the pieces of a landscape that make way for the road.</summary>
    public const string PieceTag = "Scenery";

    const float RoadClearance = 1.25f;

    public required Template EntryTemplate { get; init; }

    protected override void OnCreated()
    {
        var (board, config) = (Battlefield.Board, Battlefield.Board.BoardConfig);
        var (entry, exit) = (config.ToWorld(board.Entry), config.ToWorld(board.Exit));
        board.Create(EntryTemplate, board.Entry);

        var landscape = Battlefield.Templates.GetTemplate(Battlefield.Arena.BiomeTemplate).Create(Object);
        foreach (var piece in landscape.Children.Where(piece => piece.Tag == PieceTag))
        {
            var road = piece.Position.Y > entry.Y ? entry : exit;
            if (MathF.Abs(piece.Position.X - road.X) < RoadClearance) piece.Destroy();
        }
    }
}
