using System.ComponentModel;
using System.Diagnostics;

namespace Waylay.Desktop;

/// <summary>
/// Asks the web. What is still on its way when the game ends is called off, and the end waits for it to let go: a thread
/// still inside the system's network or encryption libraries when the process ends can crash it on its way out.
/// </summary>
/// <param name="patience">How long an answer may take.</param>
/// <param name="patienceAtExit">How long the end waits for what it called off.</param>
sealed class Web(Action<LogEntry> log, TimeSpan patience, TimeSpan patienceAtExit) : IDisposable
{
    readonly CancellationTokenSource ending = new();

    public Web(Action<LogEntry> log) : this(log, patience: TimeSpan.FromSeconds(2), patienceAtExit: TimeSpan.FromSeconds(1))
    {
    }
    readonly List<Task<bool>> pending = [];

    /// <summary>Whether the address answers with success in time. The request follows the system's proxy settings.</summary>
    public Task<bool> Request(Uri address)
    {
        pending.RemoveAll(static request => request.IsCompleted);

        // On a pool thread from the start: loading the HTTP stack and looking up the proxy would cost several frames.
        var request = Task.Run(() => Ask(address, patience, ending.Token));
        pending.Add(request);
        return request;
    }

    /// <summary>Calls off what is on its way and waits for it, for a while.</summary>
    public void Dispose()
    {
        ending.Cancel();
        var letGo = ((IAsyncResult)Task.WhenAll(pending)).AsyncWaitHandle.WaitOne(patienceAtExit);
        if (!letGo) log(new LogEntry(LogLevel.Warning, "A request to the web did not end in time."));
    }

    static async Task<bool> Ask(Uri address, TimeSpan patience, CancellationToken ending)
    {
        try
        {
            using var client = new HttpClient { Timeout = patience };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, ending);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    public static void OpenInBrowser(Uri address)
    {
        // The shell would just as gladly run a program that it is handed.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not a web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {address}: {exception.Message}");
        }
    }
}
