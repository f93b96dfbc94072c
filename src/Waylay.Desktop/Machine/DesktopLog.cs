namespace Waylay.Desktop;

/// <summary>Writes to the console and to <c>waylay.log</c> in the log folder; the last start's becomes <c>previous.log</c>.</summary>
sealed class DesktopLog : IDisposable
{
    readonly RollingFile file;
    readonly string folder;

    /// <param name="startsAfresh">Off for a copy that only says why it leaves, so that it adds its line to the running copy's log.</param>
    public DesktopLog(string folder, bool startsAfresh = true)
    {
        this.folder = folder;
        file = new(folder, "waylay.log", "previous.log", startsAfresh);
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

    // The runtime prints it to the console by itself. A fault in the game's loop has saved on its way out, unless the fault
    // was in saving; one on another thread, such as the sound device's, ends the program before the loop can save.
    void OnProgramDying(object sender, UnhandledExceptionEventArgs crash)
    {
        Keep(new LogEntry(LogLevel.Error, $"Waylay {WaylayGame.Version} crashed: {crash.ExceptionObject}"));
        SystemDialog.Show($"Waylay has stopped after a fault. What happened is written in {Path.Combine(folder, "waylay.log")}.");
    }
}
