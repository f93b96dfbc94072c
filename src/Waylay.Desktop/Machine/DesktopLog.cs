namespace Waylay.Desktop;

/// <summary>Writes to the console and to <c>logs/waylay.log</c>; the last start's becomes <c>previous.log</c>.</summary>
sealed class DesktopLog(string dataFolder) : IDisposable
{
    readonly RollingFile file = new(dataFolder, "waylay.log", "previous.log", startsAfresh: true);

    public void Write(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
    }

    public void Dispose() => file.Dispose();
}
