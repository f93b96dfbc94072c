namespace Waylay.Desktop;

/// <summary>Writes to the console and to <c>logs/waylay.log</c>; the last start's becomes <c>previous.log</c>.</summary>
sealed class DesktopLog : IDisposable
{
    readonly RollingFile file;

    public DesktopLog(string dataFolder)
    {
        file = new(dataFolder, "waylay.log", "previous.log", startsAfresh: true);
        AppDomain.CurrentDomain.UnhandledException += OnProgramDying;
    }

    public void Write(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        Keep(entry);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnProgramDying;
        file.Dispose();
    }

    void Keep(LogEntry entry) => file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");

    // The runtime prints it to the console by itself.
    void OnProgramDying(object sender, UnhandledExceptionEventArgs crash) =>
        Keep(new LogEntry(LogLevel.Error, $"Waylay {WaylayGame.Version} crashed: {crash.ExceptionObject}"));
}
