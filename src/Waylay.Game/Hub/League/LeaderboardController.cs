/*
 * Keeps the league table, its order and its rewards, and saves it through Database.
 * CurrentLeaderboard loads the table on first use, and Mend repairs or replaces one that does not
 * hold together. A change of scores goes through AddScore, UpdateRankings and StoreTable in that
 * order, since the placement is only right again after sorting. First place leads, through
 * CheckPlayerLeagueUp, to a new table with the player last.
 */
namespace Waylay.Game.Hub;

/// <summary>The league: a table of made-up opponents and the player, ordered by trophies.</summary>
public sealed partial class LeaderboardController : Singleton<LeaderboardController>
{
    public const string PlayerName = "YOU";
    public const string TableKey = "leaderboard_data";
    public const string UpdateDayKey = "league_update_day";

    const int NeverUpdated = -1;
    const int MaxDailyDrift = 2;

    /// <summary>How many rows from the player an opponent is looked for.</summary>
    const int OpponentReach = 10;

    LeaderboardData? table;

    public LeaderboardData CurrentLeaderboard => table ?? InitCurrentLeaderboard();

    static LeaderboardConfig Config => StaticScriptable<LeaderboardConfig>.Required;

    public LeaderboardData InitCurrentLeaderboard()
    {
        // The field is set before Mend runs, because the methods that Mend calls come back through
        // CurrentLeaderboard and would otherwise load again.
        table ??= Database.Instance.GetData<LeaderboardData?>(TableKey, null);
        if (table is null) GenerateLeaderboard(Config.LeagueDatas[0].Id);
        else Mend(table);
        foreach (var row in table!.Ranks)
        {
            // A Rank's own GetProfileIcon indexes the icons directly, so an index that has no icon
            // is drawn again here.
            if (Config.GetProfileIcon(row.ProfileIndex) is null) row.ProfileIndex = PickProfileIndex();
        }

        return table;
    }

    public void GenerateLeaderboard(string Id)
    {
        var last = Config.RanksPerLeagues - 1;
        table = new LeaderboardData { LeagueId = Id, PlayerPlacement = last };
        for (var row = 0; row <= last; row++)
        {
            var name = row == last ? PlayerName : MultiplayerNames.Instance.Generate();
            // With 100 rows the scores run from 99 down to 1 and the player gets 0, so the table
            // is in order without sorting.
            table.Ranks.Add(new Rank { Name = name, ProfileIndex = PickProfileIndex(), Score = last - row });
        }

        StoreTable();
    }

    public int PickProfileIndex() => Rng.Int(0, Config.ProfileIcons.Count);

    /// <summary>Lets the opponents' scores drift, once on each day that the player looks.</summary>
    public void SimulateLeagueUpdate()
    {
        var (lastDay, today) = (Database.Instance.GetData(UpdateDayKey, NeverUpdated), Clock.Now.Day);
        if (lastDay == today) return;
        Database.Instance.SetData(UpdateDayKey, today, save: true);
        // The first call only records the day; drift starts on a later one.
        if (lastDay == NeverUpdated) return;

        var ranks = CurrentLeaderboard.Ranks;
        for (var row = 0; row < ranks.Count; row++)
        {
            if (row == CurrentLeaderboard.PlayerPlacement) continue;
            var drift = Rng.Int(-MaxDailyDrift, MaxDailyDrift + 1);
            // Drift is -2 to 2. The sign is turned at both ends, so +2 for the leader becomes -2,
            // and -2 for the last row becomes +2.
            if ((row == 0 && drift > 0) || (row == ranks.Count - 1 && drift < 0)) drift = -drift;
            AddScore(ranks[row], drift);
        }

        UpdateRankings();
        StoreTable();
    }

    /// <summary>
    /// Adds to the score, or takes from it when negative; it does not set a total.
    /// </summary>
    public void ChangePlayerScore(int score)
    {
        AddScore(CurrentLeaderboard.GetPlayerRank(), score);
        UpdateRankings();
        StoreTable();
    }

    public void UpdateRankings()
    {
        var current = CurrentLeaderboard;
        var byName = StringComparer.Create(App.Current.Platform.Culture, ignoreCase: true);
        current.Ranks = [.. current.Ranks.OrderByDescending(row => row.Score).ThenBy(row => row.Name, byName)];
        current.PlayerPlacement = current.Ranks.FindIndex(row => row.Name == PlayerName);
    }

    /// <summary>Moves a player who is first into a fresh table of the next league.</summary>
    public bool CheckPlayerLeagueUp()
    {
        if (!CurrentLeaderboard.IsPlayerFirstPlace()) return false;
        // In the highest league the offset finds no next one and GetLeagueOffset returns the
        // highest again, so the player starts over there.
        GenerateLeaderboard(Config.GetLeagueOffset(CurrentLeaderboard.LeagueId, 1).Id);
        return true;
    }

    /// <summary>A row near the player's, and never the player's own.</summary>
    public int PickRandomOpponent()
    {
        var (player, rows) = (CurrentLeaderboard.PlayerPlacement, CurrentLeaderboard.Ranks.Count);
        while (true)
        {
            // Draws a row from 10 above to 9 below. A draw past the top is replaced by row 2 to 9,
            // one past the end by a row near the end: player 99 of 100 with +4 gives 103, then
            // perhaps 100 - 5 = 95. Both stay inside a table of at least 10 rows.
            var opponent = player + Rng.Int(-OpponentReach, OpponentReach);
            if (opponent < 0) opponent = Rng.Int(2, OpponentReach);
            if (opponent >= rows) opponent = rows - Rng.Int(2, OpponentReach);
            if (opponent != player) return opponent;
        }
    }

    /// <summary>Index 0 is 1st.</summary>
    public string GetOrdinalFromIndex(int index) => (index + 1) switch
    {
        <= 0 and var place => FormattableString.Invariant($"{place}"),
        1 => Texts.Get("League.First"),
        var place when place % 100 is >= 11 and <= 13 => Texts.Format("League.Nth", place),
        var place => (place % 10) switch
        {
            1 => Texts.Format("League.Nst", place),
            2 => Texts.Format("League.Nnd", place),
            3 => Texts.Format("League.Nrd", place),
            _ => Texts.Format("League.Nth", place),
        },
    };

    /// <summary>The gold that a placement earns.</summary>
    public int GetRankReward(string LeagueId, int rank) =>
        Config.RewardThresholds.LastOrDefault(threshold => threshold.Rank > rank) is { } band
            ? Config.GetLeagueOffset(LeagueId, 0).GetReward(band)
            : 0;

    /// <summary>
    /// GetRankReward takes the last threshold above the placement, which is the narrowest band:
    /// with bands of 50, 10 and 3, placement 5 earns the band of 10, and placement 50 earns
    /// nothing.
    /// </summary>
    public int GetCurrentPlayerRankReward() => GetRankReward(CurrentLeaderboard.LeagueId, CurrentLeaderboard.PlayerPlacement);

    protected override void Initialize()
    {
        InitCurrentLeaderboard();
        if (!HasTimerStarted()) StartTimer();
    }

    // Opponents can be made up again; the player's league and trophies cannot.
    void Mend(LeaderboardData saved)
    {
        if (Config.GetLeagueData(saved.LeagueId) is null) Database.ReportLoss(TableKey, $"there is no league '{saved.LeagueId}'");
        if (saved.LeagueId == "") saved.LeagueId = Config.LeagueDatas[0].Id;
        if (IsWhole(saved)) return;

        Database.ReportLoss(TableKey, "the opponents are made up anew");
        GenerateLeaderboard(saved.LeagueId);
        // Here saved is still the old table. The new player row starts at 0, so adding an old
        // score of 37 restores 37 and sorts the row into place.
        if (saved.Ranks.Find(row => row.Name == PlayerName) is { Score: > 0 } player) ChangePlayerScore(player.Score);
    }

    static bool IsWhole(LeaderboardData saved) =>
        saved.Ranks is { Count: >= OpponentReach } rows
        && rows.TrueForAll(row => row.Score >= 0)
        && rows.ElementAtOrDefault(saved.PlayerPlacement)?.Name == PlayerName;

    /// <summary>
    /// Summed as long, so that a large gain stops at int.MaxValue instead of wrapping; a score of 1
    /// with -2 stops at 0.
    /// </summary>
    static void AddScore(Rank row, int change) => row.Score = (int)Math.Clamp((long)row.Score + change, 0, int.MaxValue);

    void StoreTable() => Database.Instance.SetData(TableKey, CurrentLeaderboard, save: true);
}
