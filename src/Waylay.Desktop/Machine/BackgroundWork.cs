namespace Waylay.Desktop;

/// <summary>
/// Work on a spare core that must be over before the program ends: a process that ends while another thread is inside
/// the runtime's compiler or a native library can die on its way out, after the save but with a crash all the same.
/// It stops by itself if the process ends early, as when no window opens.
/// </summary>
sealed class BackgroundWork : IDisposable
{
    /// <summary>A piece of work that will not give up must not keep the game from ending.</summary>
    static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource stopping = new();
    readonly Task task;
    readonly string name;
    readonly Action<LogEntry> log;
    readonly TimeSpan patience;
    int hasStopped;

    /// <param name="work">Gives up soon after the token is cancelled.</param>
    /// <param name="delay">Before the work begins; stopping cuts it short.</param>
    /// <param name="patience">How long stopping waits for the work to give up.</param>
    public BackgroundWork(string name, Action<LogEntry> log, Action<CancellationToken> work, TimeSpan delay = default, TimeSpan? patience = null)
    {
        (this.name, this.log, this.patience) = (name, log, patience ?? DefaultPatience);
        var token = stopping.Token;
        AppDomain.CurrentDomain.ProcessExit += StopAtExit;
        task = Task.Run(async () =>
        {
            await Task.Delay(delay, token);
            work(token);
        }, token);
    }

    public bool IsOver => task.IsCompleted;

    /// <summary>Stops the work and waits for it, for a while. Any thread may call it, and more than once.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        var isOver = ((IAsyncResult)task).AsyncWaitHandle.WaitOne(patience);
        if (Interlocked.Exchange(ref hasStopped, 1) == 1) return;
        AppDomain.CurrentDomain.ProcessExit -= StopAtExit;
        if (!isOver) log(new LogEntry(LogLevel.Warning, $"The {name} did not stop in time."));
        else if (task.Exception?.InnerException is { } fault and not OperationCanceledException)
        {
            log(new LogEntry(LogLevel.Warning, $"The {name} stopped early: {fault.Message}", fault));
        }
    }

    void StopAtExit(object? sender, EventArgs e) => Dispose();
}
