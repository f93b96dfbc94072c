using System.Net;
using System.Net.Sockets;
using Waylay.Desktop;

namespace Waylay.Tests;

public class WebTests
{
    [Fact]
    public async Task The_end_calls_off_a_request_still_waiting_for_its_answer()
    {
        // It takes the request in and never answers.
        using var silentServer = new TcpListener(IPAddress.Loopback, 0);
        silentServer.Start();
        var logged = new List<LogEntry>();

        // Patient enough that only the calling off, and not the time it takes other tests to free a thread, ends it.
        var web = new Web(logged.Add, patience: TimeSpan.FromMinutes(10), patienceAtExit: TimeSpan.FromMinutes(1));

        var request = web.Request(new Uri($"http://127.0.0.1:{((IPEndPoint)silentServer.LocalEndpoint).Port}/"));
        using var heard = silentServer.AcceptTcpClient();
        web.Dispose();

        Assert.True(request.IsCompletedSuccessfully);
        Assert.False(await request);
        Assert.Empty(logged);
    }
}
