namespace Waylay.Playtest;

/// <summary>Forty fully merged units of every kind, in a rush, firing on forty wagons that never die.</summary>
static class RaidBench
{
    const int Units = 40, Wagons = 40, LastArena = 9;
    const int Health = 1_000_000_000;

    public static BenchScene Scene => Times(1) with { Fourfold = Times(4) };

    static BenchScene Times(int multiple) =>
        new("raid", setup => Start(setup, multiple), new(Step: 1, BytesPerStep: 16 * 1024, FrameRatio: 2, SlowFrameRatio: 2.7) { SlowStep = 3 })
        {
            BeforeStep = KeepUp,
            IsBusy = _ => Battlefield.Caravan is { IsActive: true } caravan && caravan.Wagons.Count >= Wagons * multiple,
        };

    static TestGame Start(TestSetup setup, int multiple)
    {
        var game = TestGame.InRaid(LastArena, setup: setup);
        var (board, arena, kinds) = (Battlefield.Board, Battlefield.Arena, DataLoader.Instance.UnitDatas.Keys.ToList());
        var nearestTheRoad = board.Tiles.Keys.Where(cell => board.IsEmpty(cell) && !board.IsPath(cell))
            .OrderBy(cell => board.Path.Min(cell.StepsTo)).Take(Units).ToList();

        // No board has room for a multiple of them, so they share cells.
        foreach (var (i, cell) in Enumerable.Repeat(nearestTheRoad, multiple).SelectMany(cells => cells).Index())
        {
            game.PutUnit(kinds[i % kinds.Count], cell, Facing.Up, BoardUnitController.MaxMergeLevel);
        }

        // The kinds that count hits would die whatever their health.
        foreach (var kind in Battlefield.Config.WagonTypes.Where(kind => kind.WagonType is WagonType.Bomb or WagonType.Card))
        {
            kind.ChanceDrop = 0;
        }

        var caravan = Battlefield.Caravan;
        caravan.RebuildCaravan((int)Math.Ceiling((Wagons * multiple + 1.0 - arena.CaravanSize) / arena.CaravanAddSizePerTurn));
        foreach (var wagon in caravan.Wagons)
        {
            wagon.HPController?.OverrideHP(Health, overrideCurrent: true, overrideBaseline: true);
        }

        game.Tap(CombatHUD.Required.DeploymentFinishButton);
        game.RunUntil(() => caravan.IsActive);
        return game;
    }

    /// <summary>Holds the caravan where it covers the whole road.</summary>
    static void KeepUp(TestGame game)
    {
        ChoiceController.Required.choiceBonuses.GlobalAttackSpeedTimer = 1;
        if (Battlefield.Caravan.Wagons[0].Object.Position.Y < 1) Battlefield.Caravan.ProgressCaravan(0.25f);
    }
}
