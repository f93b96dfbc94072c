using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>
/// Puts a message that stops the game, or spoils it, in the system's own dialog: a player who started the game from its
/// icon sees no terminal. It waits for the player's click, so it never shows where nobody is there to click: under CI.
/// </summary>
static partial class SystemDialog
{
    const uint ErrorIcon = 0x10, ToFront = 0x10000;

    // The text travels as an argument after "--": never as a script or a shell line.
    const string MacScript = "on run texts\ndisplay alert \"Waylay\" message (item 1 of texts) as critical\nend run";

    public static void Show(string message)
    {
        if (!IsWanted(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(), Environment.GetEnvironmentVariable("CI"))) return;
        try
        {
            if (OperatingSystem.IsWindows()) MessageBox(0, message, "Waylay", ErrorIcon | ToFront);
            else Process.Start("/usr/bin/osascript", ["-e", MacScript, "--", message])?.WaitForExit();
        }
        catch (Exception exception) when (exception is Win32Exception or DllNotFoundException or EntryPointNotFoundException)
        {
            // The terminal and the log have it still.
        }
    }

    /// <param name="ci">The CI variable, which build services set, and the game's own checks too.</param>
    internal static bool IsWanted(bool systemHasDialog, string? ci) => systemHasDialog && ci is null or "" or "false" or "0";

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
