using Raylib_cs;

namespace Waylay.Desktop;

sealed class WindowIcon(ResourceLibrary resources) : IDisposable
{
    const int Size = 128;

    readonly Task<byte[]> pixels = Task.Run(() => Paint(resources));

    /// <returns>False while the icon is still being painted.</returns>
    public unsafe bool TryApply()
    {
        if (!pixels.IsCompleted) return false;

        // Windows have no icons of their own on macOS.
        if (OperatingSystem.IsMacOS()) return true;
        fixed (byte* data = pixels.Result)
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
    public void Dispose() => ((Task)pixels).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    static byte[] Paint(ResourceLibrary resources)
    {
        using var bitmap = IconArt.Paint(resources, Size);
        return bitmap.Bytes;
    }
}
