/*
 * Photographs the arena ladder, the start of a raid search and the league table. Each public
 * method is one series: it starts a game through the Shoot it is given and taps on from screen to
 * screen, so a step relies on the screen that the step before left open.
 */
namespace Waylay.Playtest;

static class LeagueAlbum
{
    static LeaderboardContainer Standings => LeaderboardContainer.Required;

    public static void WayToARaid(Shoot shoot)
    {
        var game = shoot.StartInQuietHub(SampleSaves.Middle);
        var pages = ArenaPanel.Required;
        game.TapWhenReady(game.Hub.RaidButton);
        game.TapWhenReady(pages.LeftButton);
        shoot.Take("ladder-completed");
        game.TapWhenReady(pages.RightButton);
        shoot.Take("ladder-current");
        game.TapWhenReady(pages.RightButton);
        shoot.Take("ladder-locked");
        // Left once shows the completed arena, then right twice passes the current one to the
        // locked one. This step goes back to the current arena before the battle button is tapped.
        game.TapWhenReady(pages.LeftButton);

        // Raised before the battle button is tapped, because the series then waits for the element
        // check panel and its button.
        SceneCache.Instance.ShouldShowElementCheck = true;
        game.Run(1);
        game.TapWhenReady(pages.BattleButton);
        shoot.Take("element-check");
        game.TapWhenReady(ElementCheckPanel.Required.ContinueButton);
        shoot.Take("search", after: 0.8f);
        game.RunUntil(() => game.Shows(Texts.Get("Search.Found")));
        shoot.Take("search-found", after: 2);
    }

    public static void Table(Shoot shoot)
    {
        var game = shoot.StartInQuietHub();
        var league = LeaderboardController.Instance;
        game.Tap(Texts.Get("Hub.League"));
        shoot.Take("league-last");
        game.TapWhenReady(Standings.CloseButton);

        // The amount is read from index 10, the eleventh entry, so it follows the scores this
        // league holds.
        league.ChangePlayerScore(league.CurrentLeaderboard.Ranks[10].Score);
        game.Tap(Texts.Get("Hub.League"));
        shoot.Take("league-climbing");
        Standings.LeaderboardCardParent.FindAbove<ScrollView>()!.Progress = 0;
        shoot.Take("league-top");

        // The reward panel is awaited only after the clock has jumped four days, which ends the
        // league event.
        game.WallClock.Move(TimeSpan.FromDays(4));
        game.RunUntil(LeaderboardRewardPanel.Required.IsOpen);
        shoot.Take("league-event-over", after: 2);
        game.TapWhenReady(LeaderboardRewardPanel.Required.CloseButton);

        game.Run(1);
        // Twice the leader's score: if the first entry has 500, this passes 1000. The rank
        // animation is then started by hand, with a callback that does nothing, and the overlay is
        // awaited.
        league.ChangePlayerScore(2 * league.CurrentLeaderboard.Ranks[0].Score);
        Standings.AnimateRankChange(() => { });
        game.RunUntil(LeaderboardLeagueOverlay.Required.IsOpen);
        shoot.Take("league-promoted", after: 1.5f);
    }
}
