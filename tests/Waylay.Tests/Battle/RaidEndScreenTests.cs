/*
 * Checks the screen that closes a raid: what it shows, when it can be left, and that its rewards
 * and trophies are paid exactly once. The field initialiser builds a small scene with just this
 * screen and its surroundings, and xUnit makes a new instance for each case, so no raid has to be
 * played. Tests call Display with a made-up result, let time run, and then leave through Continue
 * or by restarting the game. The outcome is read from the wallet, the leaderboard and the caravan
 * after arriving in the hub.
 */
namespace Waylay.Tests;

public sealed class RaidEndScreenTests : IDisposable
{
    const int TwoChestArena = 2, ThreeChestArena = 6, Gold = 120;

    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.FrontCamera(Color.Black),
        SceneKit.Interface(RaidEnding.Build(), LeagueScreens.Build()),
        LoadingCover.Build(),
        SceneKit.Main(returnTo: SceneNames.Hub),
    ]);

    static RaidEndScreen Ending => RaidEndScreen.Required;
    static CaravanController Caravan => CaravanController.Instance;
    static int Trophies => LeaderboardController.Instance.CurrentLeaderboard.GetPlayerScore();
    static int TrophyWin => DataLoader.Instance.ArenaInfos[TwoChestArena].TrophyWin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_loads_its_chests_and_pays_once_on_continue()
    {
        var trophies = Trophies;
        Ending.Display(TwoChestArena, win: true, new(20, 20, DestroyedAll: true, Gold));
        game.Run(5);
        Assert.True(game.Shows("20/20 wagons destroyed") && game.Shows("+120") && Ending.LootMaxVFX!.Active);
        // The figures are already on show after five seconds, but input stays locked until
        // Continue can be tapped.
        Assert.False(InputDispatcher.Current!.Enabled);

        game.RunUntil(() => game.CanTap(Ending.ContinueButton));
        Assert.True(game.Shows("All wagons destroyed"));
        // The chests are in the caravan and travelling before Continue is pressed, while the gold
        // is still unpaid.
        Assert.Equal((2, true, 0L), (Caravan.GetChestCount(), Caravan.IsTravelling(), PlayerData.scWallet));

        // The point is fixed before the first tap, so that the second lands on the same spot even
        // if the button has gone. A double tap must not pay twice.
        var button = game.ScreenPoint(Ending.ContinueButton);
        game.Tap(button);
        game.Tap(button);
        game.RunUntilIn(SceneNames.Hub);
        game.Run(1);
        Assert.Equal((Gold, trophies + TrophyWin), (PlayerData.scWallet, Trophies));
        Assert.True(NavigationHUD.Required.IsCaravanScene);
        Assert.False(SceneCache.Instance.ShouldShowElementCheck);
    }

    [Fact]
    public void A_defeat_without_loot_only_costs_trophies_and_arms_the_element_check()
    {
        Ending.Display(TwoChestArena, win: false, new(0, 20, DestroyedAll: false, Gold: 0));
        game.Run(2);
        Assert.True(game.Shows("No wagons") && game.Shows("Defeat") && !game.Shows("Victory!"));

        // RunUntil returns the seconds it took. With the two already run, the buttons appear about
        // 3.5 seconds after Display.
        Assert.InRange(game.RunUntil(() => Ending.ButtonContainer.Active), 1.4f, 1.6f);
        Assert.True(game.Shows("0/20 wagons destroyed"));
        var card = Assert.IsType<TrophyCardReward>(Assert.Single(Ending.RewardParent.FindAll<BaseOpeningCardReward>()));
        Assert.Equal($"-{Ending.ArenaInfo!.TrophyLose}", card.Score.Text);

        game.Tap("Continue");
        game.RunUntilIn(SceneNames.Hub);
        Assert.True(SceneCache.Instance.ShouldShowElementCheck && Caravan.IsEmpty());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_full_caravan_says_so_and_is_shown_unless_a_new_arena_waits(bool newArena, bool opensOnCaravan)
    {
        // AddChest returns false once there is no room, which ends the loop with a full caravan.
        while (Caravan.AddChest("wooden")) { }
        ArenaController.Instance.IsNewArenaUnseen = newArena;
        Ending.Display(ThreeChestArena, win: true, new(5, 20, DestroyedAll: false, Gold));
        game.RunUntil(() => Ending.ButtonContainer.Active);

        Assert.True(game.Shows("Caravan full"));
        // The chests that were won must not push out any that were already there.
        Assert.All(Caravan.GetChests(), chest => Assert.Equal("wooden", chest));
        Assert.Equal(opensOnCaravan, NavigationHUD.LoadCaravanOnStart);
    }

    /// <summary>
    /// The cases leave at once, partway through and once everything is shown, with and without
    /// Continue pressed, and by an orderly restart or a power cut.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 2, false, false)]
    [InlineData(true, 8, false, false)]
    [InlineData(true, 8, false, true)]
    [InlineData(true, 8, true, true)]
    [InlineData(false, 0, false, true)]
    [InlineData(false, 4, false, false)]
    public void Leaving_the_game_on_the_end_screen_pays_everything_once(bool win, float seconds, bool pressContinue, bool powerCut)
    {
        // Gives a defeat some trophies to take away, and saves them so that the starting score
        // outlasts a power cut.
        LeaderboardController.Instance.ChangePlayerScore(20);
        PlayerData.Save();
        var trophies = Trophies;
        var arena = DataLoader.Instance.ArenaInfos[TwoChestArena];
        Ending.Display(TwoChestArena, win, new(10, 20, DestroyedAll: false, Gold));
        game.Run(seconds);
        if (pressContinue) game.Tap("Continue");

        // The second start proves that the payment made up for on the first one is not made again.
        for (var start = 0; start < 2; start++)
        {
            if (powerCut) game.KillAndRestart();
            else game.Restart();
            game.RunUntilIn(SceneNames.Hub);
            // Gold is paid for a defeat too, but a defeat brings no chests and costs trophies.
            var (trophiesNow, chests) = win ? (trophies + arena.TrophyWin, 2) : (trophies - arena.TrophyLose, 0);
            Assert.Equal((Gold, trophiesNow, chests), (PlayerData.scWallet, Trophies, Caravan.GetChestCount()));
        }
    }
}
