namespace Waylay.Game.Hub;

// The timed event, which starts over whenever it ends and leaves the table as it is.
public sealed partial class LeaderboardController
{
    public const string TimerStartedKey = "leaderboard_timer_started";
    public const string TimerEndKey = "leaderboard_timer_end";

    public delegate void OnTimerExpired();

    public Event<OnTimerExpired> onTimerExpired { get; } = new();

    public bool HasTimerStarted() => Database.Instance.GetData(TimerStartedKey, false);

    public void StartTimer()
    {
        Database.Instance.SetData(TimerStartedKey, true, save: true);
        Database.Instance.SetData(TimerEndKey, Clock.UtcNow.AddSeconds(Config.LeaderboardTimer).ToLocalTime(), save: true);
    }

    /// <summary>In whole seconds.</summary>
    public int GetTimeToEnd()
    {
        var end = Database.Instance.GetData(TimerEndKey, DateTime.UnixEpoch);
        var seconds = Math.Max(0, (end.ToUniversalTime() - Clock.UtcNow).TotalSeconds);
        if (seconds <= Config.LeaderboardTimer) return (int)seconds;

        // A clock that was set back must not make the event last longer than any event does.
        StartTimer();
        return (int)Config.LeaderboardTimer;
    }

    /// <returns>Whether the event had ended.</returns>
    public bool UpdateTimerExpiration(bool restartIdExpired)
    {
        if (!HasTimerStarted())
        {
            StartTimer();
            return false;
        }

        if (GetTimeToEnd() > 0) return false;
        if (restartIdExpired) StartTimer();
        onTimerExpired.Handlers?.Invoke();
        return true;
    }
}
