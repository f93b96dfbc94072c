/*
 * Counts raids played and won and moves the player up the arenas. Initialize reads the counts from
 * the database; BattleWon and BattleLost raise them and save them. When the wins reach what the
 * current arena asks, CompleteArena starts the next one and raises IsNewArenaUnseen, which is held
 * only in memory until NewArenaOverlay clears it.
 */
namespace Waylay.Game.Hub;

/// <summary>The player's place on the arena ladder.</summary>
public sealed class ArenaController : Singleton<ArenaController>
{
    public const string TotalWinsKey = "total_wins";
    public const string ArenaWinsKey = "arena_wins";
    public const string ArenaIndexKey = "arena_index";
    public const string TotalPlayedKey = "total_arena_played";

    public int TotalWins { get; set; }

    /// <summary>Raids won in the current arena since it was entered.</summary>
    public int ArenaWins { get; set; }

    public int ArenaIndex { get; set; }
    public int TotalPlayed { get; set; }

    /// <summary>A new arena has been reached and not yet announced.</summary>
    public bool IsNewArenaUnseen { get; set; }

    public ArenaData CurrentArena => GetArena(ArenaIndex)!;

    static int LastArena => DataLoader.Instance.ArenaInfos.Count - 1;

    public ArenaData? GetArena(int index) => DataLoader.Instance.GetArenaInfo(index);

    /// <summary>
    /// Battles count from 1: with ArenaIndex 2 and ArenaWins 3, battles 1 to 3 of arena 2 are
    /// passed and battle 4 is not.
    /// </summary>
    public bool IsBattlePassed(int arena, int battle) => arena < ArenaIndex || (arena == ArenaIndex && ArenaWins >= battle);

    public bool IsOnboarding() => CurrentArena.IsOnboarding;

    public void TrackPlaycount() => Store(TotalPlayedKey, ++TotalPlayed);

    public void BattleWon()
    {
        Store(TotalWinsKey, ++TotalWins);
        if (++ArenaWins >= CurrentArena.Wins) CompleteArena();
        // Stored after CompleteArena, which may have set the count to 0; stored earlier, the old
        // count would come back on the next load.
        Store(ArenaWinsKey, ArenaWins);
        TrackPlaycount();
    }

    public void BattleLost() => TrackPlaycount();

    protected override void Initialize()
    {
        TotalWins = Stored(TotalWinsKey);
        ArenaWins = Stored(ArenaWinsKey);
        TotalPlayed = Stored(TotalPlayedKey);

        // The save may come from a version with a longer ladder.
        ArenaIndex = Database.Instance.GetCount(ArenaIndexKey, most: LastArena);
    }

    static int Stored(string key) => Database.Instance.GetCount(key);

    static void Store(string key, int count) => Database.Instance.SetData(key, count, save: true);

    void CompleteArena()
    {
        ArenaWins = 0;
        // On the last arena the wins start again from 0 but the index stays, so CurrentArena still
        // finds its record.
        if (ArenaIndex >= LastArena) return;
        Store(ArenaIndexKey, ++ArenaIndex);
        IsNewArenaUnseen = true;
    }
}
