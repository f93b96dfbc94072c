using System.Reflection;
using Waylay.Desktop;

namespace Waylay.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly StandIns local = new();

    static QVR_AnalyticsManager Analytics => StandIns.Analytics;

    public void Dispose() => local.Dispose();

    [Fact]
    public void A_played_raid_reports_its_start_and_its_result()
    {
        using var game = TestGame.InRaid(arena: 0, totalWins: 3, local.Setup);
        var raid = game.Raid;
        // The bot may win or lose, so the expected line is built from its result and from the
        // raid's own count of wagons.
        var won = new RaidBot(game).PlayRaid() ? "true" : "false";
        Assert.Equal(
            [
                "publisher game_started {'level_number':3}",
                $"publisher game_finished {{'completed':{won},'score':{raid.TotalWagonsDestroyed}.0}}",
            ],
            local.TakeLines().Where(line => line.StartsWith("publisher")));
    }

    [Fact]
    public void The_camp_reports_each_level_and_asks_for_notifications_once_it_has_grown_enough()
    {
        using var game = local.Play();
        Stage.Load(SceneNames.Camp);
        game.RunUntilIn(SceneNames.Camp);
        new CampBot(game).PlayUntil(() => local.Services.Notifications!.IsPermitted);

        var lines = local.TakeLines().FindAll(line => !line.StartsWith("social"));
        // Level 0 is reported too, hence the + 1: a request level of 3 would give levels 0 to 3,
        // two lines each, and then the permission.
        var levels = Enumerable.Range(0, StaticScriptable<GameConfig>.Required.AppNotifRequestLevel + 1);
        Assert.Equal([.. levels.SelectMany(LevelLines), "notifications permission_granted {}"], lines);

        static string[] LevelLines(int level) =>
        [
            $"event_analytics level_up {{'character':'player','level':{level}}}",
            $"game_analytics progression {{'status':'Complete','name':'{level}'}}",
        ];
    }

    [Fact]
    public void The_device_keeps_its_id_and_each_scene_and_resume_counts_as_an_activation()
    {
        using var game = TestGame.In(SceneNames.Hub, local.Setup);
        StandIns.AwaitAnalytics();
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        var firstRun = local.TakeLines();
        // One activation comes from entering the hub and one from the resume; the pause itself
        // adds none.
        Assert.Equal(2, firstRun.Count(line => line == "social app_activated {}"));
        Assert.Equal(4, firstRun.Count(line => line.Contains("'granted':true")));

        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        StandIns.AwaitAnalytics();
        // The line includes the id, so finding the same line after a kill shows that the id was
        // stored and not made anew.
        Assert.Contains(firstRun.Single(line => line.Contains("user_id_set")), local.TakeLines());
    }

    [Fact]
    public void Deleting_the_data_withdraws_every_consent_and_ends_the_collection()
    {
        using var game = local.Play(extra: () => Settings.Build(new Button()));
        SettingsPanel.Required.OnDeleteComfirm();
        // This event is sent after the deletion and must leave no trace, as the expected lines
        // below hold nothing but the withdrawn consents.
        Analytics.SendCurrencyEarn(5, "gold");

        Assert.Equal((false, true), (local.Ads.HasUserConsent, local.Ads.DoNotSell));
        Assert.Equal(
            Enum.GetNames<ConsentType>().Select(type => $"event_analytics consent_changed {{'type':'{type}','granted':false}}"),
            local.TakeLines());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_readiness_applies_the_consent_last_asked_for_and_earlier_events_are_only_counted(bool consent)
    {
        var slow = new SlowAnalytics(local.Services.EventAnalytics!);
        // The wrapper must be in place before local.Setup starts the game, or the start would
        // check the service inside it.
        local.Services = local.Services with { EventAnalytics = slow };
        using var game = TestGame.In(SceneNames.Hub, local.Setup);
        // A failed check is logged and leaves analytics unready, which is what allows the new
        // attempt below.
        slow.FinishCheck(problem: "a library is missing");
        Assert.Contains("a library is missing", Assert.Single(game.TakeErrors()));
        Assert.Contains(local.TakeLines(), line => line.StartsWith("crash_reporter note"));

        // The second Initialise comes while a check is pending and starts no other, so Checks ends
        // at 2: one from the start and one from here.
        Analytics.Initialise().Initialise().SetConsent(consent);
        Analytics.SendRVView("early");
        slow.FinishCheck(problem: null);
        Analytics.SendInterView("late");

        // The early view is not sent, but it is counted, so the late one reports 2 ads watched.
        // Without consent neither is sent.
        string[] expected = ["event_analytics inter_view {'inter_placement_id':'late','ads_watched_lifetime':2,'playtime':0}"];
        Assert.Equal(consent ? expected : [], local.TakeLines().Where(line => line.Contains("_view")));
        Assert.Equal((2, true), (slow.Checks, local.CrashReporter.TreatsUncaughtAsFatal));
    }

    [Fact]
    public void An_impression_counts_as_a_purchase_when_the_revenue_has_passed_the_next_dollar()
    {
        using var game = local.Play();
        // The totals are 1, 2.5, 2.5 and 2.75. The first only reaches the threshold of 1 and does
        // not pass it. The second passes 1 and the third, with no revenue of its own, passes 2,
        // because each impression raises the threshold by one dollar at most. The last stays under
        // 3.
        foreach (var (revenue, purchases) in new[] { (1, 0), (1.5, 1), (0, 1), (0.25, 0) })
        {
            Analytics.LogSocialAdImpressionEvent(new AdImpressionInfo("net", "unit", "x", revenue));
            Assert.Equal(
                [
                    $"social AdImpression {{'value_to_sum':{purchases}.0,'ad_platform':'net','ad_type':'x','currency':'USD'}}",
                    .. Enumerable.Repeat("social purchase {'amount':1.0,'currency':'USD'}", purchases),
                ],
                local.TakeLines());
        }

        // Quarters are exact in binary, so the sums can be compared without a tolerance.
        Assert.Equal((2.75f, 4, 3), (Stored("ad_ltv"), Stored("ad_impressionm_count"), Stored("ad_ltv_threshold")));

        static float Stored(string key) => Database.Instance.GetData(key, 0f);
    }

    [Fact]
    public void The_log_stays_bounded_and_a_repeated_failure_is_reported_once()
    {
        var failure = new LogEntry(LogLevel.Error, "", Record.Exception(new DebugOptions().ThrowTestException));
        local.CrashReporter.Inspect(failure);
        local.CrashReporter.Inspect(failure);
        var line = Assert.Single(local.TakeLines());
        Assert.Contains($"'version':'{WaylayGame.Version}'", line);
        Assert.Contains(nameof(DebugOptions.ThrowTestException), line);

        // Fifty notes of a tenth of the limit make five times MaxBytes, so staying under 2.3 times
        // it means that older text was dropped. The lower bound shows that something was written
        // at all.
        for (var i = 0; i < 50; i++) local.CrashReporter.Note(new string('x', RollingFile.MaxBytes / 10));
        Assert.InRange(new DirectoryInfo(local.LogFolder).GetFiles().Sum(file => file.Length), 1, 2.3 * RollingFile.MaxBytes);
    }

    [Fact]
    public void Services_that_throw_at_every_call_stop_neither_the_start_nor_a_save_nor_its_deletion()
    {
        var services = new GameServices();
        // Going through the properties by reflection means that a service added later is broken
        // here as well.
        foreach (var slot in typeof(GameServices).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            slot.SetValue(services, DispatchProxy.Create(slot.PropertyType, typeof(Broken)));
        }

        // With the intro marked as seen, the start leads to the hub.
        using var game = new TestGame(new() { Services = () => services, Save = { [BootLoader.IntroSeenKey] = true } });
        game.ExpectsFailures = true;
        game.RunUntilIn(SceneNames.Hub);
        Analytics.SetLevelUpEvent(2, "player");
        StaticScriptable<NotificationsManager>.Required.RequestPermission();
        PlayerData.EarnSC(77);
        // The pause comes before the kill so that the 77 is saved by then, although the services
        // throw.
        game.App.SetPaused(true);
        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal(77, PlayerData.scWallet);

        SettingsPanel.Required.OnDeleteComfirm();
        game.Restart();
        Assert.Equal(0, PlayerData.scWallet);
        // An error without this name would be a fault of the game itself, not one that a service
        // caused.
        Assert.All(game.TakeErrors(), error => Assert.Contains(nameof(Broken), error));
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it cannot be sealed.
    /// </summary>
    class Broken : DispatchProxy
    {
        protected override object Invoke(MethodInfo? method, object?[]? arguments) => throw new IOException(nameof(Broken));
    }

    sealed class SlowAnalytics(IEventAnalytics inner) : IEventAnalytics
    {
        Action<string?>? pending;

        public int Checks { get; private set; }

        /// <summary>
        /// Answers from another thread, so the game must cope with a callback outside its own. Join
        /// makes the answer complete before the test goes on. CheckReadiness must have been called
        /// first, because the callback comes from there.
        /// </summary>
        public void FinishCheck(string? problem)
        {
            var worker = new Thread(() => pending!(problem));
            worker.Start();
            worker.Join();
        }

        /// <summary>
        /// Only the latest callback is kept, so FinishCheck answers the most recent check.
        /// </summary>
        public void CheckReadiness(Action<string?> completed) => (pending, Checks) = (completed, Checks + 1);

        /// <summary>
        /// This and the calls below go on to the wrapped service, so that its lines are still
        /// recorded.
        /// </summary>
        public void SetUserId(string? id) => inner.SetUserId(id);

        public void SetCollecting(bool collecting) => inner.SetCollecting(collecting);

        public void SetConsent(ConsentType type, bool granted) => inner.SetConsent(type, granted);

        public void Send(string name, params (string Name, object? Value)[] parameters) => inner.Send(name, parameters);
    }
}
