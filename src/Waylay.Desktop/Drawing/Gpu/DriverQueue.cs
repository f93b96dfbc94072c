using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>
/// Sets the graphics driver to work on what has been drawn so far, without waiting for it. A driver in software
/// otherwise starts painting only when the frame is shown.
/// </summary>
static unsafe class DriverQueue
{
    static readonly delegate* unmanaged<void> Flush = FindFlush();

    public static void Start()
    {
        if (Flush != null) Flush();
    }

    // Where the system's GL library cannot be found, frames are painted as they are shown, which is only slower.
    static delegate* unmanaged<void> FindFlush()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
