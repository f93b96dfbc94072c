using System.ComponentModel;
using System.Diagnostics;

namespace Waylay.Desktop;

static class DesktopNotifier
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Waits for the notifier, so it is not for the main thread.</summary>
    /// <returns>False when the desktop has none, or it failed.</returns>
    public static bool TryShow(string title, string message)
    {
        if (Command(title, message) is not { } command) return false;
        try
        {
            using var notifier = Process.Start(command)!;
            if (notifier.WaitForExit(Patience)) return notifier.ExitCode == 0;
            notifier.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    // The texts travel as arguments after "--": never as an option, a script or a shell line.
    static ProcessStartInfo? Command(string title, string message)
    {
        const string MacScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        if (OperatingSystem.IsLinux()) return new("notify-send", ["--app-name=Waylay", "--", title, message]);
        return OperatingSystem.IsMacOS() ? new("/usr/bin/osascript", ["-e", MacScript, "--", title, message]) : null;
    }
}
