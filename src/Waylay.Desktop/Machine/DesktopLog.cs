namespace Waylay.Desktop;

/// <summary>
/// Writes to the console and to <c>logs/waylay.log</c>. A full file, or that of the last start, becomes
/// <c>previous.log</c>, so the folder never grows beyond two files. Safe on any thread.
/// </summary>
sealed class DesktopLog : IDisposable
{
    const int MaxFileBytes = 1024 * 1024;

    readonly Lock gate = new();
    readonly string folder;
    StreamWriter? file;

    public DesktopLog(string dataFolder)
    {
        folder = Path.Combine(dataFolder, "logs");
        WithFile(StartFile);
        AppDomain.CurrentDomain.UnhandledException += RecordCrash;
    }

    public void Write(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        Append(entry.ToString());
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= RecordCrash;
        WithFile(CloseFile);
    }

    // The runtime prints the crash to the console itself.
    void RecordCrash(object sender, UnhandledExceptionEventArgs crash) => Append($"Crash: {crash.ExceptionObject}");

    void Append(string line) => WithFile(() =>
    {
        if (file?.BaseStream.Position > MaxFileBytes) StartFile();
        file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
    });

    void StartFile()
    {
        CloseFile();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "waylay.log");
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, "previous.log"), overwrite: true);
        file = new StreamWriter(path) { AutoFlush = true };
    }

    void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    void WithFile(Action operation)
    {
        lock (gate)
        {
            try
            {
                operation();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"Warning: no log file is kept. {exception.Message}");
            }
        }
    }
}
