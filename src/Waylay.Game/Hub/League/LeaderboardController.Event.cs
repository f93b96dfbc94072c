namespace Waylay.Game.Hub;

// The timed event, which starts over whenever it ends and leaves the table as it is.
public sealed partial class LeaderboardController
{
    public const string TimerStartedKey = "leaderboard_timer_started";
    public const string TimerEndKey = "leaderboard_timer_end";

    public delegate void OnTimerExpired();

    public event OnTimerExpired? onTimerExpired;

    public bool HasTimerStarted() => Database.Instance.GetData(TimerStartedKey, false);

    public void StartTimer()
    {
        Database.Instance.SetData(TimerStartedKey, true, save: true);
        Database.Instance.SetData(TimerEndKey, Clock.Now.AddSeconds(Config.LeaderboardTimer), save: true);
    }

    /// <summary>In whole seconds.</summary>
    public int GetTimeToEnd()
    {
        var now = Clock.Now;
        return (int)Math.Clamp((Database.Instance.GetData(TimerEndKey, now) - now).TotalSeconds, 0, int.MaxValue);
    }

    /// <returns>Whether the event had ended.</returns>
    public bool UpdateTimerExpiration(bool restartIdExpired)
    {
        // A clock that was set back must not make the event last longer than any event does.
        if (!HasTimerStarted() || GetTimeToEnd() > Config.LeaderboardTimer)
        {
            StartTimer();
            return false;
        }

        if (GetTimeToEnd() > 0) return false;
        if (restartIdExpired) StartTimer();
        onTimerExpired?.Invoke();
        return true;
    }
}
