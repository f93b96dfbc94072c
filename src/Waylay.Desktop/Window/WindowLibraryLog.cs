using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>Passes on raylib's warnings, and ends the process before raylib crashes over a window it cannot open.</summary>
static class WindowLibraryLog
{
    // A native callback carries no state of its own.
    static Action<LogEntry>? log;
    static string lastComplaint = "no display was found";

    public static unsafe void Route(Action<LogEntry> to)
    {
        log = to;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    public static void GiveUp(string reason) => Environment.Exit(ExitCode.NoWindow.Explain(
        $"Waylay cannot open its window; it needs a display with OpenGL 3.3 ({reason}).", log ?? (entry => Console.Error.WriteLine(entry))));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady()) log?.Invoke(new LogEntry(LogLevel.Warning, message));
        else if (message.StartsWith("GLFW: Failed to", StringComparison.Ordinal)) GiveUp(lastComplaint);
        else lastComplaint = message.Split("Description: ")[^1];
    }
}
