using System.ComponentModel;
using System.Diagnostics;

namespace Waylay.Desktop;

/// <summary>
/// Asks the web. What is still on its way when the game ends is called off, and the end waits for it to let go: a thread
/// still inside the system's network or encryption libraries when the process ends can crash it on its way out.
/// </summary>
sealed class Web(Action<LogEntry> log) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource ending = new();
    readonly List<Task<bool>> pending = [];

    /// <summary>Whether the address answers with success in time. The request follows the system's proxy settings.</summary>
    public Task<bool> Request(Uri address)
    {
        pending.RemoveAll(static request => request.IsCompleted);

        // On a pool thread from the start: loading the HTTP stack and looking up the proxy would cost several frames.
        var request = Task.Run(() => Ask(address, ending.Token));
        pending.Add(request);
        return request;
    }

    /// <summary>Calls off what is on its way and waits for it, for a while.</summary>
    public void Dispose()
    {
        ending.Cancel();
        var letGo = ((IAsyncResult)Task.WhenAll(pending)).AsyncWaitHandle.WaitOne(PatienceAtExit);
        if (!letGo) log(new LogEntry(LogLevel.Warning, "A request to the web did not end in time."));
    }

    static async Task<bool> Ask(Uri address, CancellationToken ending)
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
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
