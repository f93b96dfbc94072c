namespace Waylay.Desktop;

enum ExitCode
{
    Success,
    NoWindow,
    AlreadyRunning,
}

static class ExitCodes
{
    /// <summary>Tells the player in one line why the game does not start: in the log, which the terminal shows, and in a dialog.</summary>
    public static int Explain(this ExitCode code, string reason, Action<LogEntry> log)
    {
        log(new LogEntry(LogLevel.Error, reason));
        SystemDialog.Show(reason);
        return (int)code;
    }
}
