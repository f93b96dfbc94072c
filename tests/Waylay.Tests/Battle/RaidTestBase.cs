namespace Waylay.Tests;

/// <summary>An ordinary raid in the forest, which favours no element, with its obstacles cleared away.</summary>
public abstract class RaidTestBase : IDisposable
{
    protected RaidTestBase()
    {
        foreach (var cell in Board.Items.Keys.ToList()) Board.LiftItem(cell)!.Object.Destroy();
    }

    protected TestGame Game { get; } = TestGame.InRaid(arena: 1);

    protected static BoardController Board => Battlefield.Board;
    protected static CombatCaravanController Caravan => Battlefield.Caravan;
    protected static IReadOnlyList<CombatWagonControllerStandard> Wagons => Caravan.Wagons;
    protected static CombatHUD Hud => CombatHUD.Required;
    protected static int Silver => InventoryController.Instance.GetAmount(GameConfig.Silver);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Rebuilds the caravan with one kind of wagon at every so many places, and standard ones between.</summary>
    protected static void BuildCaravan(WagonType kind = WagonType.Standard, int every = 5, int atLeast = 8)
    {
        foreach (var entry in Battlefield.Config.WagonTypes)
        {
            (entry.ChanceDrop, entry.DropEveryWagonCount) = (entry.WagonType == kind ? 1 : 0, every);
        }

        var round = 0;
        do Caravan.RebuildCaravan(round++);
        while (Wagons.Count < atLeast);
    }

    /// <summary>Starts the wave without a card played, and lets the first wagons roll onto the board.</summary>
    protected void StartWave(float seconds = 0)
    {
        Game.Raid.NextPhase();
        Game.RunUntil(() => Caravan.IsActive);
        Game.Run(seconds);
    }
}
