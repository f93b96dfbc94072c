namespace Waylay.Harness;

/// <summary>
/// Plays a raid through the pointer as a sensible player would: follows the guide, aims along the road, merges what it can
/// and takes the strongest offer. It does not plan mazes.
/// </summary>
public sealed class RaidBot(TestGame game)
{
    const float LongestRaidSeconds = 900;

    readonly HashSet<(BoardUnitController Unit, int Round)> moved = [];

    /// <summary>Buys nothing but what the guide asks for, and one unit if the board is empty.</summary>
    public bool IsIdle { get; init; }

    /// <summary>With one, units go wherever it takes them and are never moved to a better place.</summary>
    public Random? Whim { get; init; }

    static BoardController Board => Battlefield.Board;
    static CombatHUD Hud => CombatHUD.Required;

    /// <summary>Until the end screen opens.</summary>
    /// <returns>Whether the raid was won.</returns>
    public bool PlayRaid()
    {
        PlayUntil(() => game.Raid.HasEnded);
        return game.Raid.HasWon();
    }

    public void PlayUntil(Func<bool> done)
    {
        for (var start = Clock.Time; !done(); game.Step())
        {
            if (Clock.Time - start > LongestRaidSeconds)
            {
                throw new TimeoutException($"The raid is stuck in round {game.Raid.CurrentRound}.");
            }

            if (Gameplay.IsInterrupted) game.Tap(Screen.Centre);
            else if (ChoicePanel.Required.IsOpen()) TakeOffer();
            else if (game.IsSettingUp) SetUp();
        }
    }

    void TakeOffer()
    {
        var best = ChoicePanel.Required.ChoiceCards.Where(card => card.Object.Active).MaxBy(card => Worth(card.choice))!;
        if (game.CanTap(best.ChooseButton)) game.Tap(best.ChooseButton);
    }

    /// <summary>Roughly the share by which an offer makes the board stronger.</summary>
    static float Worth(ChoiceInstance offer) => offer switch
    {
        { IsBooster: true } => 0.3f,
        ChoiceInstantLifeInstance => Battlefield.Rounds.CurrentLives == 1 ? 1 : 0.1f,
        ChoiceInstantSilverInstance or ChoiceInstantTrapsInstance => 0.12f,
        UnitChoiceInstance forOne =>
            offer.Value * Board.Units.Count(unit => unit.Data == forOne.unitData) / Math.Max(1, Board.Units.Count()),
        _ => offer.Value,
    };

    void SetUp()
    {
        if (OnboardingBoardConfig.GetCurrent()?.GetCurrentMove() is { } move) Follow(move);
        else if ((IsIdle && Board.Items.Count > 0) || !Improve()) game.Tap(Hud.DeploymentFinishButton);
    }

    bool Improve() => MergePair() || PlayCard() || Reroll() || Reaim();

    void Follow(OnboardingBoardConfig.UnitMoveConfig move)
    {
        if (move.WaitStartWave) game.Tap(Hud.DeploymentFinishButton);
        else if (move.CardIndex < 0) game.Drag(game.Cell(move.FromPosition), game.Cell(move.ToPosition));
        else game.Drag(game.HandCard(move.CardIndex), game.Cell(move.ToPosition));
    }

    // Beyond two merges a unit gains too little to be worth its twin.
    bool MergePair()
    {
        var twins = Board.Units.Where(unit => unit.MergeLevel < 2).GroupBy(unit => (unit.Data, unit.MergeLevel));
        if (twins.FirstOrDefault(group => group.Count() > 1)?.ToList() is not [var first, var second, ..]) return false;
        game.Drag(game.Cell(CellOf(second)), game.Cell(CellOf(first)));
        return true;
    }

    bool PlayCard()
    {
        var playable = Hud.Cards.Where(card => !card.IsConsumed && card.CanPayForUnit());
        if (playable.MaxBy(card => TwinOf(card) is not null) is not { } card) return false;
        var cell = TwinOf(card) is { } twin ? CellOf(twin) : PlaceFor(card);
        game.Drag(game.ScreenPoint(card), game.Cell(cell));
        return true;
    }

    Int2 PlaceFor(UnitCardCombat card) => Whim is null
        ? RaidAim.BestCell(card.UnitData, [card.Facing]).Cell
        : Whim.GetItems([.. RaidAim.FreeCells], 1)[0];

    bool Reroll()
    {
        var dearest = UnitDeckController.Instance.Deck.Max(id => (int?)DataLoader.Instance.UnitDatas[id].SpawnCost) ?? 0;
        if (!Battlefield.HasSilver(Battlefield.Config.CombatRerollCost + dearest)) return false;
        game.Tap(Hud.DeploymentRerollButton);
        return true;
    }

    /// <summary>Moves a unit that would do far better beside the road somewhere else.</summary>
    bool Reaim()
    {
        const float WorthAMove = 1.3f;
        if (Whim is not null) return false;
        foreach (var unit in Board.Units.Where(unit => !Board.OriginalPath.Contains(CellOf(unit))))
        {
            if (!moved.Add((unit, game.Raid.CurrentRound))) continue;
            var (cell, score) = RaidAim.BestCell(unit.Data, unit.Directions);
            if (score <= WorthAMove * RaidAim.Coverage(unit.Data, unit.Directions, CellOf(unit), Board.Path)) continue;
            game.Drag(game.Cell(CellOf(unit)), game.Cell(cell));
            return true;
        }

        return false;
    }

    static BoardUnitController? TwinOf(UnitCardCombat card) =>
        Board.Units.FirstOrDefault(unit => unit.Data == card.UnitData && unit.MergeLevel == 0);

    static Int2 CellOf(BoardItemController item) => Board.Items.First(entry => entry.Value == item).Key;
}
