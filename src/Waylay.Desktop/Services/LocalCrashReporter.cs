namespace Waylay.Desktop;

/// <summary>Records uncaught exceptions: those that cut an operation short, and one that ends the program.</summary>
sealed class LocalCrashReporter : ICrashReporter, IDisposable
{
    const string Service = "crash_reporter";

    readonly EventLog events;
    string? lastStack;

    public LocalCrashReporter(EventLog events)
    {
        this.events = events;
        AppDomain.CurrentDomain.UnhandledException += OnProgramDying;
    }

    public bool TreatsUncaughtAsFatal { get; set; }

    public void Note(string message) => events.Write(Service, "note", ("message", message));

    public void Inspect(LogEntry entry)
    {
        // A fault that strikes every frame would soon push all else out of the log.
        if (entry.Exception?.ToString() is { } stack && Interlocked.Exchange(ref lastStack, stack) != stack)
        {
            Record(stack, TreatsUncaughtAsFatal);
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnProgramDying;

    void OnProgramDying(object sender, UnhandledExceptionEventArgs crash) =>
        Record(crash.ExceptionObject.ToString(), fatal: true);

    void Record(string? stack, bool fatal) =>
        events.Write(Service, "uncaught_exception", ("version", WaylayGame.Version), ("fatal", fatal), ("stack", stack));
}
