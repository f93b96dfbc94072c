using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>
/// Sets the graphics driver to work on what has been drawn so far, without waiting for it. A driver in software
/// otherwise starts painting only when the frame is shown.
/// </summary>
static unsafe class DriverQueue
{
    static readonly delegate* unmanaged<void> Flush = Find("glFlush");
    static readonly delegate* unmanaged<void> Finish = Find("glFinish");

    public static void Start()
    {
        if (Flush != null) Flush();
    }

    /// <summary>Waits until the driver has painted all that it was given.</summary>
    public static void Drain()
    {
        if (Finish != null) Finish();
    }

    // Where the system's GL library cannot be found, frames are painted as they are shown, which is only slower, and the
    // window closes without waiting for the last.
    static delegate* unmanaged<void> Find(string routine)
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, routine, out var found)
            ? (delegate* unmanaged<void>)found
            : null;
    }
}
