using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>
/// Keeps Windows' gamepad library loaded for the life of the process. The window library loads it for itself and unloads
/// it as the window closes; Wine's gamepad library has a thread that can still be on its way out of the library's code by
/// then, and the game crashes just after it has saved. Held here, the library goes only with the process, whose end stops
/// that thread first.
/// </summary>
static class GamepadLibrary
{
    // The window library's order of preference, so that the one held is the one it uses.
    static readonly string[] Versions = ["xinput1_4.dll", "xinput1_3.dll", "xinput9_1_0.dll", "xinput1_2.dll", "xinput1_1.dll"];

    public static void KeepLoaded()
    {
        if (!OperatingSystem.IsWindows()) return;
        foreach (var version in Versions)
        {
            if (NativeLibrary.TryLoad(version, out _)) return;
        }
    }
}
