/*
 * Wins a single raid that ends an event, a promotion and an arena at once, and checks the order
 * and sum of what follows.
 */
namespace Waylay.Tests;

public sealed class LeagueSeasonTests
{
    [Fact]
    public void A_winning_raid_pays_the_ended_event_and_the_promotion_and_announces_the_next_arena()
    {
        using var game = TestGame.InQuietHub();
        var (league, ladder) = (LeaderboardController.Instance, ArenaController.Instance);
        league.ChangePlayerScore(95);
        // One win short, so the raid completes the arena.
        ladder.ArenaWins = ladder.CurrentArena.Wins - 1;
        game.HearOut();
        game.Tap("RAID");
        game.Tap("Battle");
        game.RunUntilIn(SceneNames.Raid);
        game.OverpowerUnits();
        Assert.True(new RaidBot(game).PlayRaid());

        game.WallClock.Move(TimeSpan.FromDays(4));
        game.Tap("Continue");
        game.RunUntil(() => game.Shows("You ranked 1st"));
        // Taken after the raid's own gold and before the claim, leaving the event's 500 and the
        // promotion's 500.
        var goldAfterRaid = PlayerData.scWallet;
        game.Tap("Claim");
        game.RunUntil(() => game.Shows("Promoted!"));
        game.RunUntilIn(SceneNames.Hub);

        Assert.True(game.Shows("New arena!"));
        Assert.False(LeaderboardRewardPanel.Required.IsOpen());
        Assert.Equal(("bronze", goldAfterRaid + 500 + 500), (league.CurrentLeaderboard.LeagueId, PlayerData.scWallet));
    }
}
