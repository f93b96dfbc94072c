/*
 * Drives the hub screen by swipes, taps and clock changes, and checks which scene, labels, badges
 * and panels result. Each test starts its own game and disposes of it at the end. Several tests
 * stage a precise moment, such as a switch between camp and caravan in progress, by running the
 * game for a short time before acting. The attack tests combine chests, elapsed time and the
 * number of earlier attacks, since these together decide whether an attack comes and what it
 * takes.
 */
namespace Waylay.Tests;

public class HubTests
{
    /// <summary>
    /// Screen point where swipes begin; a plain tap on it leaves the camp in view. Y grows upwards,
    /// so a swipe down has a negative y.
    /// </summary>
    static readonly Vector2 Path = new(540, 560);

    static CaravanController Caravan => CaravanController.Instance;

    /// <summary>
    /// One row passes: 200 down in 8 frames. The others each break one condition: 49 is too short,
    /// 40 frames is too slow, 120 across and 120 down is too slanted, and 200 up is the wrong way.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 8, true)]
    [InlineData(0, -49, 8, false)]
    [InlineData(0, -200, 40, false)]
    [InlineData(120, -120, 8, false)]
    [InlineData(0, 200, 8, false)]
    public void Only_a_quick_swipe_down_shows_the_caravan(float x, float y, int frames, bool switches)
    {
        using var game = TestGame.InHub();
        game.Press(Path);
        game.MoveTo(Path + new Vector2(x, y), frames);
        game.Release();
        game.Run(1);
        Assert.Equal(switches, game.Hub.IsCaravanScene);
    }

    [Theory]
    [InlineData("en-US", "units")]
    [InlineData("en-US", "wagons")]
    [InlineData("fr-FR", "units")]
    [InlineData("fr-FR", "wagons")]
    public void Maple_calls_the_building_she_sends_the_player_to_by_the_name_on_its_sign(string language, string lesson)
    {
        // Gold for a first unit upgrade, or a first upgrade done and wood for a wagon.
        Dictionary<string, object> progress = lesson == "units"
            ? new() { [PlayerData.SC_WALLET_KEY] = 100_000L }
            : new() { ["unit_level_frost"] = 1, ["inventory"] = new Dictionary<string, int> { [GameConfig.Wood] = 10_000 } };
        progress[ArenaController.TotalWinsKey] = 1;
        using var game = TestGame.In(SceneNames.Hub, new() { Language = new(language), Save = progress });

        var dialog = DialogPanelController.Required;
        game.RunUntil(dialog.IsActive);
        game.Run(1);
        game.TapOnDialog();
        // Read before HearOut runs through the rest of the talk, so this is the line on show after
        // one tap.
        var said = dialog.Description.Text;
        game.HearOut();

        var finger = Assert.Single(Stage.FindAll<Finger>(), finger => finger.IsRunning);
        // The sign is the first label of the button that encloses the finger, so the order of
        // labels inside that button matters to this test.
        var sign = finger.Object.FindAbove<Button>()!.FindAll<Label>()[0].Text;
        Assert.Contains(sign, said);
    }

    [Fact]
    public void Signs_and_chickens_leave_with_the_camp_and_a_swipe_up_brings_it_back()
    {
        using var game = TestGame.InHub();
        // Neither a downward drag begun on the raid button nor a tap in place counts as a swipe,
        // so the camp must still be showing.
        game.Drag(game.ScreenPoint(game.Hub.RaidButton), to: new(540, 10));
        game.Tap(Path);
        Assert.True(game.Hub.IsCampScene && game.Shows("Reach Arena 10"));
        Assert.NotNull(Stage.Find<ChickenController>());

        game.ShowWagonUpgrades();
        Assert.False(game.Shows("Reach Arena 10") || game.Shows("Units"));
        Assert.Null(Stage.Find<ChickenController>());

        // From y 700 to y 1000 is a swipe up.
        game.Drag(new(300, 700), to: new(300, 1000));
        game.Run(1);
        Assert.True(game.Shows("Units") && game.CanTap(game.Hub.RaidButton));
    }

    // The prize's gold flies in the league's layer, which lies over the arena pages.
    [Fact]
    public void Gold_still_flying_from_a_league_prize_passes_beneath_the_arena_pages_opened_after_it()
    {
        using var game = TestGame.InQuietHub();
        LeaderboardController.Instance.ChangePlayerScore(60);
        // An event lasts three days, so 3.1 days away ends it, and the 60 trophies earn a prize to
        // claim.
        game.Restart(whileClosed: () => game.WallClock.Move(TimeSpan.FromDays(3.1)));
        game.RunUntilIn(SceneNames.Hub);
        game.Tap("Claim");
        game.TapWhenReady(game.Hub.RaidButton);
        // The short limit keeps the claimed gold in flight while the arena pages open; a longer
        // wait could leave no icons to compare.
        game.RunUntil(ArenaPanel.Required.IsOpen, limit: 1);

        var gold = Stage.FindAll<IconController>().Where(icon => icon.Object.IsActiveInScene).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(gold);
        Assert.All(gold, icon => Assert.True(TestGame.IsDrawnUnder(icon.Object, ArenaPanel.Required.Container)));
    }

    [Theory]
    [InlineData("building_camp", SceneNames.Camp)]
    [InlineData("building_market", SceneNames.Grid)]
    public void A_tap_on_a_side_modes_building_leads_there(string building, string scene)
    {
        using var game = TestGame.InHub();
        game.Tap(game.ScreenPoint(game.Hub.CampScene.FindNamed(building)!) + new Vector2(0, 120));
        game.RunUntilIn(scene);
    }

    [Fact]
    public void A_trip_that_ends_during_a_switch_leaves_the_camp_centred()
    {
        using var game = TestGame.InHub();
        Caravan.StartTravelling();
        game.ShowWagonUpgrades();
        game.TapWhenReady(game.Hub.CloseButton);
        // A few steps put the return to the camp under way but unfinished, and the trip is ended
        // at that moment. The camera must still come to rest at the origin.
        game.Step(5);
        Caravan.ForceEndTravel();
        game.Run(1);
        Assert.Equal(Vector3.Zero, CameraController.Required.Object.Position);
    }

    [Fact]
    public void The_timers_and_badges_follow_a_clock_that_is_moved_either_way()
    {
        using var game = TestGame.InHub();
        Assert.True(game.Shows("Empty"));
        Caravan.StartTravelling();
        Caravan.AddChest("wooden");
        game.Step(2);
        // The trip takes 20 seconds and part seconds are dropped, so a moment after the start 19
        // is shown.
        Assert.True(game.Shows("00m 19s") && !game.Shows("Empty"));

        // Set back by more than a trip, the clock restarts the trip rather than stretching it.
        game.WallClock.Move(TimeSpan.FromDays(-400));
        game.Step();
        Assert.True(game.Shows("00m 20s"));

        game.WallClock.Move(TimeSpan.FromDays(900));
        game.Step();
        Assert.True(game.Shows("Arrived!") && game.Hub.CaravanNotif.Active && !game.Hub.RaidNotification.Active);
        // Looks at the labels on show for a minus sign, which a timer run past its end would
        // print, and for text too wide for its place.
        Assert.DoesNotContain(game.ShownLabels, label => label.Text.Contains('-') || label.Overflows);
    }

    [Fact]
    public void The_roadside_keeps_passing_for_as_long_as_the_trip_lasts()
    {
        using var game = TestGame.InHub(new() { Save = { [ArenaController.ArenaIndexKey] = 5 } });
        Caravan.StartTravelling();
        Caravan.AddChest("iron");
        game.ShowCaravan();
        game.HearOut();
        Assert.True(game.Shows("+80") && game.Shows("Win a raid to load a chest!"));

        var roadside = Stage.Find<CaravanSceneScrollingDecorations>()!.Object;
        for (var second = 0; second < 40; second++)
        {
            var before = roadside.Position.Z;
            game.Run(1);
            Assert.NotEqual(before, roadside.Position.Z);
            // Together with the check above, this shows the scenery starting over: it moves every
            // second, yet a steady drift one way would leave the range from -10 to 10.
            Assert.InRange(roadside.Position.Z, -10, 10);
        }
    }

    [Fact]
    public void Villagers_stroll_and_gusts_are_used_again()
    {
        using var game = TestGame.InHub();
        var villagers = Stage.FindAll<VillagerController>().SelectMany(beat => beat.VillagerBrains)
            .Select(brain => brain.Instance).ToList();
        var before = villagers.ConvertAll(villager => villager.Position);
        game.Run(120);

        Assert.NotEmpty(villagers);
        // Zip pairs each villager with its own earlier position, as both lists keep the same
        // order.
        Assert.All(villagers.Zip(before), villager => Assert.NotEqual(villager.Second, villager.First.Position));
        // After two minutes of gusts the count is still at most three, which holds if finished
        // ones are reused instead of added to.
        Assert.InRange(Stage.FindAll<WinTrailMovement>().Count, 1, 3);
    }

    [Fact]
    public void An_attack_needs_its_full_interval_and_two_chests()
    {
        using var game = TestGame.InHub();
        var defense = CaravanDefenseController.Required;
        Caravan.AddChest("iron");
        Wait(hours: 23);
        Caravan.AddChest("wooden");
        // Twenty-three hours with one chest bring nothing. The second chest does not bring the
        // attack at once, nor do exactly two hours more; the 0.001 hour added next, 3.6 seconds,
        // does.
        Wait(hours: 2);
        Assert.Equal(0, defense.TotalRaids);

        Wait(hours: 0.001);
        game.Run(1);
        Assert.True(game.Shows("Attack repelled!"));
        game.Tap("Continue");
        // The first attack is repelled and costs no chest, though it counts in TotalRaids.
        Assert.Equal(["iron", "wooden"], Caravan.GetChests());

        Wait(hours: 22.001);
        game.Run(1);
        Assert.True(game.Shows("Caravan raided!"));
        // One of the two wagons has lost its chest in the scene as well as in the data. The lost
        // one is iron, which was loaded first.
        Assert.Single(Stage.FindAll<WagonSceneController>(), wagon => wagon.ChestInstance is not null);
        Assert.Same(Utils.GetIcon("chest_iron_closed"), CaravanDefensePanel.Required.LostChest.Sprite);

        // The game is killed with the panel still open, so the loss and the count must have been
        // saved when the attack struck, not when it was dismissed.
        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal(["wooden"], Caravan.GetChests());
        // Looked up anew, because the local variable holds the controller from before the restart.
        Assert.Equal(2, CaravanDefenseController.Required.TotalRaids);

        // Moves the clock and asks for the check itself, so TotalRaids can be read straight away
        // without running the game.
        void Wait(double hours)
        {
            game.WallClock.Move(TimeSpan.FromHours(hours));
            defense.CheckShowPanel();
        }
    }

    [Fact]
    public void An_attack_due_after_a_won_raid_strikes_as_the_hub_turns_to_the_waiting_chests()
    {
        using var game = TestGame.InHub(new()
        {
            Save = { [ArenaController.TotalWinsKey] = TestGame.PastTheLessons, [CaravanDefenseController.TotalRaidsKey] = 1 },
        });
        // The attack falls due with the day that passes below, but a single chest holds it back
        // until the won raid loads more.
        Caravan.AddChest("wooden");
        game.WallClock.Move(TimeSpan.FromDays(1));
        game.OverpowerUnits();
        game.GoRaiding();
        Assert.True(new RaidBot(game).PlayRaid());
        // The return is made by hand so that the chests can be counted before the hub loads and
        // the attack takes one.
        game.TapWhenReady(RaidEndScreen.Required.ContinueButton);
        var carried = Caravan.GetChestCount();
        Assert.True(carried >= 2);

        game.RunUntilIn(SceneNames.Hub);
        game.RunUntil(() => game.Shows("Caravan raided!"));
        // The panel must appear while the view is still turning, not after it has settled.
        Assert.True(game.Hub.IsAnimatingSceneChange);
        Assert.Equal(carried - 1, Caravan.GetChestCount());
        game.Tap("Continue");
        game.OpenAllChests();
        Assert.Equal(0, Caravan.GetChestCount());
    }

    [Fact]
    public void An_attack_held_up_until_the_caravan_is_shown_waits_for_the_camp()
    {
        using var game = TestGame.InHub(new() { Save = { [ArenaController.ArenaIndexKey] = 5 } });
        game.WallClock.Move(TimeSpan.FromDays(1));
        Caravan.StartTravelling();
        Caravan.AddChest("iron");
        Caravan.AddChest("iron");
        // Both flags are set before the hub is loaded again, so it starts on the caravan with the
        // new arena announced over it.
        NavigationHUD.LoadCaravanOnStart = ArenaController.Instance.IsNewArenaUnseen = true;
        Stage.Load(SceneNames.Hub);
        game.Run(1);
        Assert.True(NewArenaOverlay.Required.IsOpen() && game.Hub.IsCaravanScene);
        game.RunUntil(() => !NewArenaOverlay.Required.IsOpen());
        game.HearOut();
        // Closing the announcement is not enough: with the caravan in view the attack is not even
        // counted.
        Assert.Equal(0, CaravanDefenseController.Required.TotalRaids);

        game.ShowCamp();
        game.RunUntil(CaravanDefensePanel.Required.IsOpen, limit: 1);
    }
}
