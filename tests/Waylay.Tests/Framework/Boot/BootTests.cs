/*
 * These tests start whole games, mostly from the boot scene, and check which scene comes next and
 * what survives a restart. Saved values, web answers and services are given through a TestSetup,
 * and the game is stepped until the awaited scene is there. Times returned by RunUntil are
 * compared with the waits the boot is allowed. Two nested helpers stand at the end: a singleton
 * that counts its initialisations and a publisher that reports late.
 */
namespace Waylay.Tests;

public class BootTests
{
    const string Elsewhere = "Elsewhere";

    /// <summary>
    /// The second scene brings its own loading cover and systems, so the tests can move to it and
    /// start from it again.
    /// </summary>
    static readonly TestSetup WithSecondScene = new()
    {
        ExtraScenes =
            [new(Elsewhere, () => [SceneKit.Systems(), SceneKit.Interface(LoadingCover.Build()), SceneKit.Main(Elsewhere)])],
    };

    [Fact]
    public void A_new_player_sees_the_intro_and_later_returns_to_the_last_played_scene()
    {
        using var game = new TestGame(WithSecondScene);
        // Noted before the restart, so the final check can tell a kept first start from a newly
        // stamped one.
        var firstStart = SessionDataController.FirstGameStartTime;
        game.RunUntil(() => game.SceneName == SceneNames.Intro);
        game.Run(1);
        LoadingScreen.Required.CoverAndLoad(Elsewhere);
        Assert.InRange(game.RunUntil(() => game.SceneName == Elsewhere), 1.2f, 1.3f);

        game.KillAndRestart();
        game.RunUntilIn(Elsewhere);
        Assert.Equal(firstStart, SessionDataController.FirstGameStartTime);
    }

    /// <summary>
    /// An empty name, a scene that does not exist and the boot scene itself must each fall back to
    /// the hub.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Removed_Scene")]
    [InlineData(SceneNames.Boot)]
    public void Without_a_playable_last_scene_the_start_leads_to_the_hub(string stored)
    {
        using var game = new TestGame(
            new() { Save = { [BootLoader.IntroSeenKey] = true, [PlayerData.LAST_PLAYED_SCENE] = stored } });
        game.RunUntilIn(SceneNames.Hub);
    }

    /// <summary>
    /// Offline there is no wait. Online the boot goes on when the publisher reports after 3
    /// seconds, or gives up after 5 when the report would take 99.
    /// </summary>
    [Theory]
    [InlineData(false, 99, 0)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 99, 5)]
    public void The_boot_waits_for_the_publisher_only_while_online_and_never_for_long(
        bool online, float reportsAfter, float waited)
    {
        var publisher = new SlowPublisher(reportsAfter);
        using var game = new TestGame(new()
        {
            WebRequest = _ => Task.FromResult(online),
            Services = () => new GameServices { Publisher = publisher },
        });
        Assert.InRange(game.RunUntil(() => game.SceneName == SceneNames.Intro), waited, waited + 0.2f);
        // The boot has to take its handler off the event again, even when the report never came.
        Assert.False(publisher.IsHeard, "The publisher lives on and must not hold on to the boot scene.");
    }

    [Fact]
    public void A_failing_listener_keeps_neither_the_pause_nor_the_quit_from_saving()
    {
        using var game = new TestGame(WithSecondScene) { ExpectsFailures = true };
        SceneAttachment.ListenPause(_ => throw new InvalidOperationException());
        SceneAttachment.ListenQuit(() => throw new InvalidOperationException());
        Stage.Load(Elsewhere);
        game.Step(2);

        PlayerData.EarnSC(11);
        game.App.SetPaused(true);
        // The throwing pause listener must not stop the write, so the 11 earned is already in the
        // file before any restart.
        Assert.Contains(":11}", File.ReadAllText(game.SaveFile));
        PlayerData.EarnSC(1);
        game.Restart();
        // 11 + 1 = 12 shows that quitting saved too. The two errors are one from the pause
        // listener and one from the quit listener.
        Assert.Equal((12, 2), (PlayerData.scWallet, game.TakeErrors().Count));
    }

    [Fact]
    public void The_connection_is_probed_each_period_and_on_resuming()
    {
        // The request answers true each time because the counter is raised before it is compared,
        // so the game counts as online.
        var probes = 0;
        using var game = TestGame.InSceneOf(
            () => [SceneKit.Connectivity()], new() { WebRequest = _ => Task.FromResult(++probes > 0) });
        game.Run(1);
        // Probes made while the scene starts are left out of the count.
        probes = 0;
        game.Run(60);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        // Called right after resuming, this must not push the total beyond two.
        InternetConnectivityCheck.Instance!.StartPing();
        Assert.Equal(2, probes);
    }

    [Fact]
    public void Only_the_migrations_between_the_stored_version_and_this_one_run()
    {
        using var game = new TestGame(new() { Save = { ["last_loaded_game_version"] = "0.5" } });
        var run = new List<string>();
        // Version treats a missing third part as lower than zero, so 0.5 equals the stored version
        // and is skipped, while 0.5.0 is newer and runs. 99.0 lies beyond the running version.
        string[] versions = ["0.4.0", "0.5", "0.5.0", WaylayGame.Version, "99.0"];
        var table = versions.Select((Version, Action) (version) => (Version.Parse(version), () => run.Add(version)));
        UpdateMigrationController.Migrate(table);
        // The second pass must add nothing, because the first one has moved the stored version on.
        UpdateMigrationController.Migrate(table);
        Assert.Equal(["0.5.0", WaylayGame.Version], run);
    }

    [Fact]
    public void A_scene_singleton_is_found_even_when_inactive_and_forgotten_with_its_scene()
    {
        using var game = TestGame.InSceneOf(() => [new Counter().On(new SceneObject().Inactive())]);
        // HasInstance does not search the scene, while Required does and finds the inactive object
        // too.
        Assert.False(Counter.HasInstance());
        var first = Counter.Required;
        first.Object.Active = true;
        // Being looked up and then activated must still initialise the singleton once.
        Assert.Equal(1, first.Inits);

        Stage.Load(game.SceneName);
        game.Step();
        Assert.False(Counter.HasInstance());
        // The reloaded scene builds a new Counter, and a stale reference would return the old one
        // here.
        Assert.NotSame(first, Counter.Required);
    }

    [Fact]
    public void Vibration_stays_off_after_a_restart_into_a_scene_without_settings()
    {
        using var game = EffectScene.Start();
        Database.Instance.SetData("vibration", false, save: true);
        PlayerData.Save();
        var scene = game.SceneName;
        game.Restart();
        game.RunUntilIn(scene);

        Haptics.Light();
        Assert.Empty(game.Vibrations);
    }

    sealed class Counter : SceneSingleton<Counter>
    {
        public int Inits { get; private set; }

        protected override void OnSingletonInit() => Inits++;
    }

    sealed class SlowPublisher(float seconds) : IPublisherService
    {
        public Event<Action<bool, bool>> InitFinished { get; } = new();

        /// <summary>
        /// True while something is still subscribed, which lets a test see whether the boot scene
        /// let go.
        /// </summary>
        public bool IsHeard => InitFinished.Count > 0;

        /// <summary>
        /// The report is tied to no object, so it outlives a scene change. Without handlers it does
        /// nothing.
        /// </summary>
        public void Start() => Tween.After(null, seconds, () => InitFinished.Handlers?.Invoke(true, true));

        public void ReportGameStarted(int levelNumber) { }

        public void ReportGameFinished(bool completed, float score) { }
    }
}
