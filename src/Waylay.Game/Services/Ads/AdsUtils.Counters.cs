namespace Waylay.Game.Services;

// The rewarded videos watched, and those that may still be skipped.
public static partial class AdsUtils
{
    const string SkipsKey = "daily_rv_skips";
    const string WatchedKey = "rv_watched";
    const string DayKey = "ads_day";
    const string WatchedAtDayStartKey = "rv_at_day_start";

    /// <param name="amount">The skips left.</param>
    public delegate void OnRVSkipSuccessful(int amount);

    /// <summary>After every watched or skipped rewarded video.</summary>
    public static Event<Action> onRVWatched => PerRun<Listeners>.Value.Watched;

    public static Event<OnRVSkipSuccessful> onRVSkipSuccessful => PerRun<Listeners>.Value.Skipped;

    static int FreeSkips => StaticScriptable<GameConfig>.Required.FreeDailyRVVideoCount;

    public static int GetRVSkipCount() => Database.Instance.GetData(SkipsKey, FreeSkips);

    public static bool IsRVSkipAvailable() => GetRVSkipCount() > 0;

    public static void ConsumeRVSkips() => Store(SkipsKey, Math.Max(0, GetRVSkipCount() - 1));

    public static void ResetRVSkipCount() => Store(SkipsKey, FreeSkips);

    public static int GetTotalRVCount() => Database.Instance.GetData(WatchedKey, 0);

    public static void RegisterRVWatched() => Store(WatchedKey, GetTotalRVCount() + 1);

    /// <summary>Notes, once a day, how many videos had been watched when the day began.</summary>
    public static void OnGameEnter()
    {
        var today = Clock.Now.Day;
        if (Database.Instance.GetData(DayKey, 0) == today) return;
        Store(WatchedAtDayStartKey, GetTotalRVCount());
        Store(DayKey, today);
    }

    static void Store(string key, int value) => Database.Instance.SetData(key, value, save: true);

    sealed class Listeners
    {
        public readonly Event<Action> Watched = new();
        public readonly Event<OnRVSkipSuccessful> Skipped = new();
    }
}
