/*
 * Checks the league's rules on the data alone, in a game whose scene is empty: score and
 * placement, promotion, saving, opponents, daily drift, the event timer and rewards. Tests change
 * scores or move the clock, then read the table through properties that fetch the current one,
 * which matters after a promotion or restart. Placements count from 0 throughout.
 */
namespace Waylay.Tests;

public sealed class LeagueTableTests : IDisposable
{
    readonly TestGame game = TestGame.InSceneOf(() => []);

    static LeaderboardController League => LeaderboardController.Instance;
    static LeaderboardController.LeaderboardData Table => League.CurrentLeaderboard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Trophies_move_the_player_up_the_table_and_first_place_into_the_next_league()
    {
        // A score cannot drop below 0, so the player stays last, at index 99.
        League.ChangePlayerScore(-30);
        Assert.Equal((99, 0), (Table.PlayerPlacement, Table.GetPlayerScore()));

        Table.Ranks[94].Name = "Agnidev";
        League.ChangePlayerScore(5);
        Assert.Equal(95, Table.PlayerPlacement);
        Assert.False(League.CheckPlayerLeagueUp());

        League.ChangePlayerScore(100);
        Assert.True(League.CheckPlayerLeagueUp());
        // The score starts again at 0 in the new league.
        Assert.Equal(("bronze", 99, 0), (Table.LeagueId, Table.PlayerPlacement, Table.GetPlayerScore()));
    }

    [Fact]
    public void The_table_survives_a_restart_and_a_missing_picture_is_replaced()
    {
        League.ChangePlayerScore(40);
        Table.Ranks[3].ProfileIndex = 500;
        var rows = Table.Ranks.ConvertAll(row => (row.Name, row.Score));
        PlayerData.Save();
        game.Restart();
        game.Step();
        Assert.Equal(rows, Table.Ranks.ConvertAll(row => (row.Name, row.Score)));
        Assert.NotNull(Table.Ranks[3].GetProfileIcon());
    }

    [Fact]
    public void The_opponent_is_near_the_player_and_never_the_player()
    {
        for (var player = 0; player < Table.Ranks.Count; player++)
        {
            // Set directly, without moving any row, so that each position in the table is tried,
            // including both ends where the choice is one-sided.
            Table.PlayerPlacement = player;
            for (var draw = 0; draw < 200; draw++)
            {
                var opponent = League.PickRandomOpponent();
                Assert.InRange(opponent, 0, Table.Ranks.Count - 1);
                Assert.InRange(Math.Abs(opponent - player), 1, 10);
            }
        }
    }

    [Fact]
    public void Opponents_drift_once_a_day_but_not_on_the_first_look()
    {
        // Keyed by the row itself, so each score is followed even when the table is sorted again.
        var before = Table.Ranks.ToDictionary(row => row, row => row.Score);
        League.SimulateLeagueUpdate();
        Assert.All(before, row => Assert.Equal(row.Value, row.Key.Score));

        game.WallClock.Move(TimeSpan.FromDays(3));
        for (var look = 0; look < 5; look++) League.SimulateLeagueUpdate();
        // Three days and five looks still shift no opponent by more than 2: missed days are not
        // added up.
        Assert.Equal(2, before.Max(row => Math.Abs(row.Key.Score - row.Value)));
        Assert.Equal(0, Table.GetPlayerScore());
        Assert.Equal(Table.Ranks.OrderByDescending(row => row.Score), Table.Ranks);
    }

    [Fact]
    public void Several_missed_events_end_as_one()
    {
        var ends = 0;
        League.onTimerExpired.Add(() => ends++);
        Assert.False(League.UpdateTimerExpiration(true));
        game.WallClock.Move(TimeSpan.FromDays(10));
        Assert.True(League.UpdateTimerExpiration(true));
        Assert.False(League.UpdateTimerExpiration(true));
        // Ten days span three event ends, but one is reported, and the new event has its full
        // 259200 seconds, three days.
        Assert.Equal((1, 259200), (ends, League.GetTimeToEnd()));
    }

    /// <summary>
    /// Index 2 is third place and earns 600, index 3 falls into the next band at 450, and index 100
    /// lies past the last band and earns 0.
    /// </summary>
    [Theory]
    [InlineData(0, "1st", 750)]
    [InlineData(2, "3rd", 600)]
    [InlineData(3, "4th", 450)]
    [InlineData(11, "12th", 300)]
    [InlineData(21, "22nd", 300)]
    [InlineData(100, "101st", 0)]
    public void A_placement_has_its_ordinal_and_the_reward_of_its_narrowest_band(int placement, string ordinal, int gold) =>
        Assert.Equal((ordinal, gold), (League.GetOrdinalFromIndex(placement), League.GetRankReward("bronze", placement)));

    [Fact]
    public void There_are_220_different_handles() =>
        Assert.Equal(220, MultiplayerNames.Instance.multiplayerNames.Except([LeaderboardController.PlayerName]).Count());
}
