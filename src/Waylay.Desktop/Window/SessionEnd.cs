using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>
/// Hears that Windows ends the session (logging off, shutting down), which the window library lets pass. Windows ends the
/// process as soon as the window has heard it, so the quit, with its save, runs before the window answers.
/// </summary>
static unsafe partial class SessionEnd
{
    const uint EndingSession = 0x16;
    const int WindowProcedure = -4;

    // A native callback carries no state of its own.
    static nint libraryProcedure;
    static Action? quit;

    /// <summary>Does nothing on other systems: there the session's end closes the window or sends a signal.</summary>
    public static void Watch(Action quitWithSave)
    {
        if (!OperatingSystem.IsWindows() || Raylib.GetWindowHandle() is var window && window == null) return;
        quit = quitWithSave;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> ours = &Receive;
        libraryProcedure = SetWindowLongPtr((nint)window, WindowProcedure, (nint)ours);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        // A false wParam means another program refused, and the session goes on.
        if (message == EndingSession && wParam != 0) Interlocked.Exchange(ref quit, null)?.Invoke();
        return CallWindowProc(libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint procedure);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
