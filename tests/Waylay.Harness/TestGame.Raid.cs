namespace Waylay.Harness;

public sealed partial class TestGame
{
    /// <summary>Wins that leave both tutorial raids behind.</summary>
    public const int PastTheLessons = 2;

    public CombatRoundController Raid => Battlefield.Rounds;

    /// <summary>The hand is dealt and a card can be pressed.</summary>
    public bool IsSettingUp =>
        !Battlefield.IsCombatPhase && !Gameplay.IsPaused && CombatHUD.Required.Cards is [.., var last]
            && CanTap((Widget)last.Object)
        && !Tween.IsRunningOn(last);

    /// <summary>A raid in its first setup phase; in a tutorial raid the guide has just begun to speak.</summary>
    public static TestGame InRaid(int arena, int totalWins = PastTheLessons, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var save = new Dictionary<string, object>(setup.Save)
        {
            [ArenaController.ArenaIndexKey] = arena,
            [ArenaController.TotalWinsKey] = totalWins,
        };
        var game = In(SceneNames.Raid, setup with { Save = save });
        game.RunUntil(() => game.IsSettingUp || Gameplay.IsInterrupted);
        return game;
    }

    /// <summary>Gives every unit so many levels that a win no longer hangs on luck or on the tables' figures.</summary>
    public void OverpowerUnits()
    {
        const int Levels = 500;
        foreach (var unit in DataLoader.Instance.UnitDatas.Values)
            for (var level = 0; level < Levels; level++) unit.AddLevel();
    }

    public Vector2 HandCard(int index) => ScreenPoint(CombatHUD.Required.Cards[index]);

    public Vector2 Cell(int x, int y) => Cell(new(x, y));

    public Vector2 Cell(Int2 cell) => ScreenPoint(Battlefield.Board.BoardConfig.ToWorld(cell));

    /// <summary>Puts a unit on the board without a card.</summary>
    public BoardUnitController PutUnit(string id, Int2 cell, Facing facing, int mergeLevel = 0)
    {
        var board = Battlefield.Board;
        var unit = board.Create(Battlefield.Templates.GetTemplate(GameConfig.UnitTemplate), cell).Require<BoardUnitController>();
        unit.Init(DataLoader.Instance.UnitDatas[id], facing);
        for (var level = 0; level < mergeLevel; level++) unit.IncreaseMergeLevelWithoutMerging();
        board.PlaceItem(unit, cell);
        return unit;
    }
}
