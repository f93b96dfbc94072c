using Raylib_cs;

namespace Waylay.Desktop;

sealed class WindowIcon : IDisposable
{
    const int Size = 128;

    readonly BackgroundWork painting;
    byte[]? pixels;

    public WindowIcon(ResourceLibrary resources, Action<LogEntry> log) =>
        painting = new BackgroundWork("painting of the icon", log, _ => pixels = Paint(resources));

    /// <returns>False while the icon is still being painted.</returns>
    public unsafe bool TryApply()
    {
        if (!painting.IsOver) return false;

        // Windows have no icons of their own on macOS. Where the painting failed, the window keeps the system's icon.
        if (OperatingSystem.IsMacOS() || pixels is null) return true;
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        return true;
    }

    /// <summary>Waits for the painting, which must not be cut off in the middle by the program's end.</summary>
    public void Dispose() => painting.Dispose();

    static byte[] Paint(ResourceLibrary resources)
    {
        using var bitmap = IconArt.Paint(resources, Size);
        return bitmap.Bytes;
    }
}
