namespace Waylay.Game.Battle;

/// <summary>One of a new player's scripted raids: its road, the cards it deals and the moves it asks for.</summary>
public sealed class OnboardingBoardConfig
{
    /// <summary>The column where the caravan leaves.</summary>
    public required int StartX { get; init; }

    /// <summary>The column where the caravan enters.</summary>
    public required int EndX { get; init; }

    public required int LineLength { get; init; }

    /// <summary>In dealing order, a full hand for each round.</summary>
    public required IReadOnlyList<UnitCardConfig> Cards { get; init; }

    public required IReadOnlyList<UnitMoveConfig> Movements { get; init; }
    public int CurrentMoveIndex { get; private set; }

    public static bool IsActive() => ArenaController.Instance.TotalWins < Battlefield.Config.OnboardingBoards.Count;

    public static OnboardingBoardConfig? GetCurrent() =>
        IsActive() ? Battlefield.Config.OnboardingBoards[ArenaController.Instance.TotalWins] : null;

    public static bool IsMoveActive() => GetCurrent()?.GetCurrentMove() is not null;

    public static void ResetMoves()
    {
        foreach (var board in Battlefield.Config.OnboardingBoards) board.CurrentMoveIndex = 0;
    }

    public static void TryCompleteMove() => GetCurrent()?.CompleteMove();

    public UnitMoveConfig? GetCurrentMove() => CurrentMoveIndex < Movements.Count ? Movements[CurrentMoveIndex] : null;

    public void CompleteMove()
    {
        if (++CurrentMoveIndex >= Movements.Count) CurvedDottedLine.Instance?.Clear();
    }

    public sealed record UnitCardConfig([property: UnitId] string Id, Facing Facing);

    public sealed record UnitMoveConfig
    {
        /// <summary>Off the board, so that a move which names no cell allows none.</summary>
        static Int2 Nowhere => new(int.MinValue, int.MinValue);

        /// <summary>The hand card to deploy; below 0 the move is made with a unit on the board.</summary>
        public int CardIndex { get; init; } = -1;

        public Int2 ToPosition { get; init; } = Nowhere;
        public Int2 FromPosition { get; init; } = Nowhere;

        /// <summary>The move is pressing the button that starts the wave.</summary>
        public bool WaitStartWave { get; init; }
    }
}
