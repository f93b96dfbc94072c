namespace Waylay.Desktop;

/// <summary>
/// Work on a spare core that must be over before the program ends: a process that ends while another thread is inside
/// the runtime's compiler or a native library can die on its way out, after the save but with a crash all the same.
/// </summary>
sealed class BackgroundWork : IDisposable
{
    readonly CancellationTokenSource stopping = new();
    readonly Task task;
    readonly string name;
    readonly Action<LogEntry> log;

    /// <param name="work">Gives up soon after the token is cancelled.</param>
    /// <param name="delay">Before the work begins; stopping cuts it short.</param>
    public BackgroundWork(string name, Action<LogEntry> log, Action<CancellationToken> work, TimeSpan delay = default)
    {
        (this.name, this.log) = (name, log);
        var token = stopping.Token;
        task = Task.Run(async () =>
        {
            await Task.Delay(delay, token);
            work(token);
        }, token);
    }

    /// <summary>Stops the work and waits for it.</summary>
    public void Dispose()
    {
        if (stopping.IsCancellationRequested) return;
        stopping.Cancel();
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (task.Exception?.InnerException is { } fault and not OperationCanceledException)
        {
            log(new LogEntry(LogLevel.Warning, $"The {name} stopped early: {fault.Message}", fault));
        }

        stopping.Dispose();
    }
}
