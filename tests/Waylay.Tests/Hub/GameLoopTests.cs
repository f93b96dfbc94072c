/*
 * Plays long stretches of the game through taps and simulated raids, then checks wallet, chests,
 * units, deck and league together. The first test obeys the guide's pointing fingers from a new
 * save to a changed deck; the second starts from a prepared save and moves the clock to bring on
 * an attack, a promotion and an event's end. Controllers are read through properties at each use,
 * so no reference is held across a restart. Restarts go through Away, and AssertKeptOverRestart
 * compares progress on both sides of one.
 */
namespace Waylay.Tests;

/// <summary>The whole round of the game, by pointer alone.</summary>
public class GameLoopTests
{
    static CaravanController Caravan => CaravanController.Instance;
    static LeaderboardController.LeaderboardData League => LeaderboardController.Instance.CurrentLeaderboard;
    static IEnumerable<UnitData> Units => DataLoader.Instance.SortedUnitData;
    static int Wood => InventoryController.Instance.GetAmount(GameConfig.Wood);

    [Fact]
    public void A_new_player_follows_the_fingers_round_the_loop_and_changes_the_deck()
    {
        using var game = new TestGame();
        game.SkipIntro();
        Follow(game, "hub_raid", "hub_battle");
        game.RunUntilIn(SceneNames.Raid);
        // Placements count from 0 at the top, so a climb after the raid shows as a smaller number.
        var lastPlace = League.PlayerPlacement;
        Assert.True(new RaidBot(game).PlayRaid());
        // Read while the raid's end is still on screen: the reward is not yet in the wallet, so
        // the two are added to give the amount expected in the hub.
        var raidGold = PlayerData.scWallet + game.Raid.ScReward;
        game.ReturnToHub();
        Assert.True(game.Hub.IsCaravanScene && Caravan.IsTravelling());
        Assert.True(League.PlayerPlacement < lastPlace);

        game.OpenAllChests();
        var chest = DataLoader.Instance.ChestDatas["wooden"];
        Assert.Equal((raidGold + chest.ScReward, chest.WoodReward), (PlayerData.scWallet, Wood));

        Follow(game, "hub_home", "hub_units_building", UnitParts.FirstUpgrade, UnitParts.FirstUpgrade);
        Assert.Equal(1, Units.Sum(unit => unit.GetLevel()));
        game.TapWhenReady(UnitInfoPanel.Required.CloseButton);
        game.TapWhenReady(UnitListPanel.Required.CloseButton);
        Follow(game, "hub_caravan_building", "hub_wagon_upgrade");
        Assert.Equal(1, Caravan.GetCaravanLevel());
        AssertKeptOverRestart(game);
        Assert.Empty(ShownFingers());

        game.OverpowerUnits();
        // The check for a new unit comes before each raid, so raiding stops at the first recruit
        // and gives up after 12. The "!" below checks nothing at run time; without a recruit the
        // later card lookup fails.
        for (var raid = 0; raid < 12 && NewUnit() is null; raid++) RaidAndCollect(game);
        var recruit = NewUnit()!;
        game.Tap("Units");
        var collection = UnitListPanel.Required.LayoutContainer.FindAll<UnitCard>();
        game.TapWhenReady(collection.Single(card => card.UnitData == recruit).Button);
        game.Tap("Equip");
        game.TapWhenReady(UnitListPanel.Required.DeckSlots[3].Button);
        Assert.Equal(recruit.Id, UnitDeckController.Instance.Deck[3]);
        AssertKeptOverRestart(game);

        game.GoRaiding();
        game.RunUntil(() => game.IsSettingUp);
    }

    [Fact]
    public void Days_away_bring_an_attack_whose_revenge_wins_promotion_and_then_the_events_reward()
    {
        using var game = TestGame.InHub(new()
        {
            Save =
            {
                [ArenaController.TotalWinsKey] = TestGame.PastTheLessons,
                [ArenaController.ArenaIndexKey] = 1,
                [CaravanDefenseController.TotalRaidsKey] = 1,
            },
        });
        // The argument is a change, not a total: a new player's 0 becomes two trophies short of
        // first place, which the revenge raid then overtakes.
        LeaderboardController.Instance.ChangePlayerScore(League.Ranks[0].Score - 2);
        Caravan.AddChest("wooden");
        Caravan.AddChest("iron");
        Away(game, TimeSpan.FromDays(1));

        game.RunUntil(() => game.Shows("Caravan raided!"));
        // The chest loaded first is the one taken, so iron remains. The saved count of one earlier
        // attack matters, because a player's first attack is repelled.
        Assert.Equal(["iron"], Caravan.GetChests());
        var attacker = CaravanDefensePanel.Required.OpponentCard.FindAll<Label>().Select(label => label.Text).ToList();
        game.Tap("Revenge!");
        game.RunUntilIn(SceneNames.Raid);
        Assert.Contains(League.Ranks[MatchStartScreen.OpponentRaidIndex].Name, attacker);
        game.OverpowerUnits();
        Assert.True(new RaidBot(game).PlayRaid());
        // Taken before the return to the hub, because the promotion there changes LeagueId and
        // with it the reward that would be looked up.
        var firstPrize = LeaderboardController.Instance.GetRankReward(League.LeagueId, 0);
        var gold = PlayerData.scWallet + RaidEndScreen.Required.ScReward;
        game.ReturnToHub();
        Assert.Equal(("bronze", gold + firstPrize), (League.LeagueId, PlayerData.scWallet));

        game.OpenAllChests();
        LeaderboardController.Instance.ChangePlayerScore(60);
        var (before, prize) = (PlayerData.scWallet, LeaderboardController.Instance.GetCurrentPlayerRankReward());
        Away(game, TimeSpan.FromDays(3));
        game.TapWhenReady(LeaderboardRewardPanel.Required.CloseButton);
        // The second tap shows that the prize is paid once, even if the button is hit again.
        game.Tap(LeaderboardRewardPanel.Required.CloseButton);
        // Without this, a prize of 0 would let the wallet check below pass with nothing paid.
        Assert.True(prize > 0);
        Assert.Equal(before + prize, PlayerData.scWallet);
        AssertKeptOverRestart(game);
    }

    static UnitData? NewUnit() =>
        Units.FirstOrDefault(unit => unit.IsUnlocked() && !UnitDeckController.Instance.IsEquipped(unit.Id));

    static List<Finger> ShownFingers() => Stage.FindAll<Finger>().FindAll(finger => finger.IsRunning);

    /// <summary>Each time there is one finger on the screen, and a tap where it points leads to the next.</summary>
    static void Follow(TestGame game, params string[] steps)
    {
        foreach (var step in steps)
        {
            game.HearOut();
            game.HearOut();
            // Fails on no finger as well as on two; the id is then compared before the tap, so a
            // wrong step is reported where it happens.
            var finger = Assert.Single(ShownFingers());
            Assert.Equal(step, finger.EventCompletionId);
            game.Tap(finger);
        }
    }

    static void RaidAndCollect(TestGame game)
    {
        game.GoRaiding();
        // The result is dropped on purpose of the loop: a lost raid is no failure here, and a hub
        // that does not turn to the caravan ends the round early.
        new RaidBot(game).PlayRaid();
        game.ReturnToHub();
        if (!game.Hub.IsCaravanScene) return;
        game.OpenAllChests();
        game.ShowCamp();
    }

    /// <summary>
    /// Moves the clock while the game is closed, then waits for the hub. A zero span makes it a
    /// plain restart.
    /// </summary>
    static void Away(TestGame game, TimeSpan time)
    {
        game.Restart(() => game.WallClock.Move(time));
        game.RunUntilIn(SceneNames.Hub);
    }

    static void AssertKeptOverRestart(TestGame game)
    {
        var before = Progress();
        Away(game, TimeSpan.Zero);
        game.HearOut();
        Assert.Equal(before, Progress());

        // Renders progress as text lines, so the comparison is by value and by position: a
        // reordered deck or league table fails too.
        static string[] Progress() =>
        [
            $"{PlayerData.scWallet} gold, {Wood} wood",
            $"arena {ArenaController.Instance.ArenaIndex}.{ArenaController.Instance.ArenaWins}",
            .. Units.Select(unit => $"{unit.Id} {unit.GetLevel()} {unit.GetStackCount()}"),
            .. UnitDeckController.Instance.Deck,
            .. Caravan.ActiveCaravan.Select(wagon => $"{wagon.WagonData.GetLevel()} {wagon.ChestId}"),
            .. League.Ranks.Select(rank => $"{League.LeagueId} {rank.Name} {rank.Score}"),
        ];
    }
}
