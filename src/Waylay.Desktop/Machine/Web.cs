using System.ComponentModel;
using System.Diagnostics;

namespace Waylay.Desktop;

static class Web
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Whether the address answers with success in time. The request follows the system's proxy settings.</summary>
    // On a pool thread from the start: loading the HTTP stack and looking up the proxy would cost several frames.
    public static Task<bool> Request(Uri address) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    });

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
