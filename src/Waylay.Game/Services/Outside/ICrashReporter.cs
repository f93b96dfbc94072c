namespace Waylay.Game.Services;

/// <summary>Any thread may call it.</summary>
public interface ICrashReporter
{
    bool TreatsUncaughtAsFatal { get; set; }

    void Note(string message);
}
