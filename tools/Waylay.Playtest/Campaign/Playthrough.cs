/*
 * Plays one save with bots and keeps a RaidRecord for each raid. Play readies the hub, then
 * repeats RaidAndGetReady until the wins are reached, the raids run out or the player stalls. A
 * record covers the raid and the chores after it, and most of its figures are differences between
 * a snapshot taken before the raid and the state after the chores. Gold is the exception among the
 * sources: CountGold keeps a running total of earnings in a field, since the wallet also falls
 * with spending.
 */
namespace Waylay.Playtest;

/// <summary>A new save, played from the intro until the arenas are won or the player gives up.</summary>
sealed class Playthrough(Player player, int seed)
{
    /// <summary>Defeats in a row after which a player counts as stalled.</summary>
    public const int Patience = 10;

    readonly List<RaidRecord> raids = [];
    long gold;

    public Player Player => player;
    public int Seed => seed;
    public IReadOnlyList<RaidRecord> Raids => raids;
    public IReadOnlyList<string> NeverFound { get; private set; } = [];
    /// <summary>
    /// One win among the last ten raids is enough to go on, and nobody stalls before the tenth.
    /// </summary>
    public bool HasStalled => raids.Count >= Patience && raids.TakeLast(Patience).All(raid => !raid.Won);

    static IEnumerable<UnitData> Units => DataLoader.Instance.SortedUnitData;
    static List<string> Locked => [.. Units.Where(unit => !unit.IsUnlocked()).Select(unit => unit.Id)];
    static int UpgradesBought =>
        Units.Sum(unit => unit.GetLevel() + unit.GetStarLevel()) + CaravanController.Instance.GetCaravanLevel();

    public void Play(int arenas, int mostRaids)
    {
        using var game = new TestGame(new() { Seed = seed });
        game.SkipIntro();
        CountGold();
        var hub = new HubBot(game) { UpgradesUnits = player != Player.NeverUpgrading };
        // One generator serves all raids of the run, so the random placing goes on from raid to
        // raid instead of starting over, and the seed repeats it.
        var whim = player == Player.PlacingAtRandom ? new Random(seed) : null;
        hub.GetReady();

        // With arenas at 0 the sum is 0, and no raid is played.
        var winsToGo = Enumerable.Range(0, arenas).Sum(arena => DataLoader.Instance.ArenaInfos[arena].Wins);
        while (ArenaController.Instance.TotalWins < winsToGo && raids.Count < mostRaids && !HasStalled)
            raids.Add(RaidAndGetReady(game, new RaidBot(game) { Whim = whim }, hub));
        NeverFound = Locked;
    }

    RaidRecord RaidAndGetReady(TestGame game, RaidBot bot, HubBot hub)
    {
        var before = (Frame: Clock.Frame, Gold: gold, Upgrades: UpgradesBought, hub.Waited, Locked);
        // The list is filled here, before the raid; read later, it would show levels bought in the
        // chores afterwards.
        var deck = UnitDeckController.Instance.Deck.Select(id => DataLoader.Instance.UnitDatas[id])
            .Select(unit => (unit.Id, unit.GetLevel() + 1, unit.GetStarLevel() + 1)).ToList();
        game.GoRaiding();

        var (arena, start, escaped) = (Battlefield.Arena.Index, Clock.Frame, 0);
        Battlefield.Caravan.OnReachedEnd.Add(() => escaped++);
        var won = bot.PlayRaid();
        // Taken before the way back, so that travel and chores count in Played but not in the
        // raid's length.
        var length = Since(start);

        game.ReturnToHub();
        hub.GetReady();
        return new(
            arena, won, escaped, length, gold - before.Gold, UpgradesBought - before.Upgrades,
            CaravanController.Instance.GetRewardSlots(countOnlyAvailable: false),
            Since(before.Frame), hub.Waited - before.Waited, deck, [.. before.Locked.Except(Locked)]);
    }

    void CountGold()
    {
        var wallet = PlayerData.scWallet;
        // Only rises count. A wallet going 100, 150, 30, 40 adds 50 + 0 + 10 = 60.
        PlayerData.onSCWalletChange.Add(now => (gold, wallet) = (gold + Math.Max(0, now - wallet), now));
    }

    static TimeSpan Since(long frame) => TimeSpan.FromSeconds(Clock.Frame - frame) / Clock.StepsPerSecond;
}
