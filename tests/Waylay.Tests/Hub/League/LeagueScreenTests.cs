/*
 * Tests the league table's screen in a small scene of its own: the player's row, the animation
 * after a raid, the event reward and the promotion. ComeBackFromRaid starts the animation and
 * counts its completions in finishedRankChanges, which tests wait on or compare. Resume restarts
 * the game in the same scene, which shows what had been saved by then. Many checks are on the
 * wallet, because a prize must be paid once whatever interrupts it.
 */
namespace Waylay.Tests;

public sealed class LeagueScreenTests : IDisposable
{
    const int FirstPlaceGold = 500;

    /// <summary>Enough for about 41st place.</summary>
    const int MidTableTrophies = 60;

    /// <summary>
    /// Event reward for the place that MidTableTrophies gives; the two constants have to change
    /// together.
    /// </summary>
    const int MidTableGold = 120;

    /// <summary>
    /// An event lasts three days, so this is just past its end.
    /// </summary>
    static readonly TimeSpan PastTheEventsEnd = TimeSpan.FromDays(3.1);

    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.FrontCamera(Color.Black),
        SceneKit.Interface(LeagueScreens.Build()),
        LoadingCover.Build(),
        SceneKit.Main(returnTo: TestGame.TestScene),
    ]);

    int finishedRankChanges;

    static LeaderboardController League => LeaderboardController.Instance;
    static LeaderboardController.LeaderboardData Table => League.CurrentLeaderboard;
    static LeaderboardContainer Panel => LeaderboardContainer.Required;
    static LeaderboardRewardPanel EventReward => LeaderboardRewardPanel.Required;
    static LeaderboardLeagueOverlay Promotion => LeaderboardLeagueOverlay.Required;
    static ScrollView List => Panel.LeaderboardCardParent.FindAbove<ScrollView>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_table_opens_on_the_player_and_keeps_their_row_in_sight_when_scrolled_away()
    {
        League.ChangePlayerScore(MidTableTrophies);
        Open();
        AssertPlayerRowIsCentred();
        Assert.False(Panel.PlayerOverlay.Active);
        Assert.True(game.Shows("Ends in: 2d 23h"));

        var dividers = Panel.LeaderboardCardParent.FindAll<LeaderboardRewardCard>().ToList();
        // The numbers are zero-based placements of the row below each divider: 1 means the divider
        // stands between first and second place.
        Assert.Equal([1, 3, 10, 25, 50, 75], dividers.Select(RowUnder));
        // At about 41st, the player has still to reach the bands above the dividers at 50 and 75
        // no longer, so those two offer a claim.
        Assert.Equal([50, 75], dividers.Where(card => card.Description.Text.StartsWith("Claim")).Select(RowUnder));

        game.Drag(new(540, 1200), new(540, 300));
        Assert.True(Panel.PlayerOverlay.Active);
        Assert.Equal(Panel.playerCard.RankText.Text, Panel.RankText.Text);
        game.Tap(Panel.CloseButton);
        Assert.False(Panel.IsOpen());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_raid_moves_the_players_row_once_and_cannot_be_interrupted(int daysSinceLastLook)
    {
        League.ChangePlayerScore(MidTableTrophies);
        // The first look sets the day from which drift is counted. With 0 days the opponents then
        // stay put; with 1 they drift as well while the player's row moves.
        League.SimulateLeagueUpdate();
        game.WallClock.Move(TimeSpan.FromDays(daysSinceLastLook));
        ComeBackFromRaid(trophies: 12);
        game.Run(0.8f);
        Assert.False(game.CanTap(Panel.CloseButton));

        game.Run(2);
        Assert.Equal((1, Table.PlayerPlacement), (finishedRankChanges, Panel.playerCard.Placement));
        AssertPlayerRowIsCentred();
        // Counts rows whose container is back under its own card, so a row left detached by the
        // animation would make it 99.
        Assert.Equal(100, Stage.FindAll<LeaderboardCard>().Count(card => card.Container.Parent == card.Object));
        Assert.True(game.CanTap(Panel.CloseButton));
    }

    [Fact]
    public void First_place_is_promoted_and_paid_once()
    {
        ComeBackFromRaid(trophies: 150);
        game.RunUntil(() => game.Shows("+500"));
        // The prize is announced before it reaches the wallet, and input is off in between.
        Assert.Equal(0, PlayerData.scWallet);
        Assert.False(InputDispatcher.Current!.Enabled);

        game.RunUntil(() => finishedRankChanges == 1);
        // A promoted player starts at the bottom of the next league, index 99 of 100 rows.
        Assert.Equal(("Bronze League", 99), (Panel.LeagueName.Text, Panel.playerCard.Placement));
        Assert.True(List.ScreenArea.Contains(game.ScreenPoint(Panel.playerCard)));
        Resume(kill: true);
        Assert.Equal(("bronze", FirstPlaceGold), (Table.LeagueId, PlayerData.scWallet));
    }

    /// <summary>
    /// Three moments of the same animation, from its start to late in it; each must end in the same
    /// league with a single prize.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3.5f)]
    [InlineData(5.5f)]
    public void Quitting_during_a_promotion_loses_neither_the_league_nor_the_prize(float secondsIn)
    {
        ComeBackFromRaid(trophies: 150);
        game.Run(secondsIn);
        Resume();
        Open();
        game.RunUntil(() => !Panel.isAnimating);
        Assert.Equal(("bronze", FirstPlaceGold), (Table.LeagueId, PlayerData.scWallet));
    }

    [Fact]
    public void An_event_that_ends_in_front_of_the_player_pays_once_however_often_it_is_tapped()
    {
        League.ChangePlayerScore(MidTableTrophies);
        Open();
        game.WallClock.Move(PastTheEventsEnd);
        game.RunUntil(() => game.CanTap(EventReward.CloseButton));
        Assert.True(game.Shows($"You ranked {Panel.RankText.Text}"));

        game.Tap(EventReward.CloseButton);
        game.Tap(EventReward.CloseButton);
        Assert.True(game.Shows("Ends in: 2d 23h"));
        Resume(kill: true);
        Assert.Equal((false, MidTableGold), (EventReward.IsOpen(), PlayerData.scWallet));
    }

    [Fact]
    public void An_event_that_ended_while_away_is_offered_at_every_start_until_it_is_claimed()
    {
        League.ChangePlayerScore(MidTableTrophies);
        // More than fifteen days pass, five times the usual wait, yet one reward is due.
        game.Restart(whileClosed: () => game.WallClock.Move(PastTheEventsEnd * 5));
        game.RunUntil(() => game.Shows("Claim"));
        // A restart without claiming must bring the offer back.
        Resume();
        game.Tap("Claim");
        Assert.Equal(MidTableGold, PlayerData.scWallet);
    }

    [Fact]
    public void An_event_that_ended_during_the_winning_raid_is_paid_before_the_promotion()
    {
        game.WallClock.Move(PastTheEventsEnd);
        ComeBackFromRaid(trophies: 150);
        // Ten seconds is ample for the promotion to open, so its absence shows that it waits for
        // the claim.
        game.Run(10);
        Assert.False(Promotion.IsOpen());
        game.Tap("Claim");
        game.RunUntil(() => finishedRankChanges == 1);
        // First place pays 500 for the ended event and 500 for the promotion.
        Assert.Equal(("bronze", 2 * FirstPlaceGold), (Table.LeagueId, PlayerData.scWallet));
    }

    /// <summary>
    /// A clock set back ends no event, whatever the trophies; a clock set forward ends one, but 0
    /// trophies earn nothing, so no panel opens.
    /// </summary>
    [Theory]
    [InlineData(-400, MidTableTrophies)]
    [InlineData(400, 0)]
    public void A_moved_clock_that_earns_nothing_leaves_an_event_of_the_usual_length(int days, int trophies)
    {
        League.ChangePlayerScore(trophies);
        Open();
        game.WallClock.Move(TimeSpan.FromDays(days));
        game.Run(2);
        Assert.True(game.Shows("Ends in: 2d 23h"));
        Assert.False(EventReward.IsOpen());
    }

    /// <summary>
    /// Relies on a row following each divider directly among the parent's children.
    /// </summary>
    static int RowUnder(LeaderboardRewardCard divider) =>
        Panel.LeaderboardCardParent.Children[divider.Object.PlaceInParent + 1].Require<LeaderboardCard>().Placement;

    void AssertPlayerRowIsCentred() =>
        Assert.Equal(List.ScreenArea.Centre.Y, game.ScreenPoint(Panel.playerCard.Container).Y, tolerance: 1);

    void Open()
    {
        Panel.Display();
        game.Run(1);
    }

    void ComeBackFromRaid(int trophies)
    {
        // The table is shown before the score changes, so the row has its old place to move from.
        Panel.Display();
        League.ChangePlayerScore(trophies);
        Panel.AnimateRankChange(() => finishedRankChanges++);
    }

    void Resume(bool kill = false)
    {
        if (kill) game.KillAndRestart();
        else game.Restart();
        game.RunUntilIn(TestGame.TestScene);
        game.Run(1);
    }
}
