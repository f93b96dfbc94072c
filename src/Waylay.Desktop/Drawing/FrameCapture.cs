using Raylib_cs;
using SkiaSharp;

namespace Waylay.Desktop;

static class FrameCapture
{
    /// <summary>Saves the whole window as a PNG. Call it after drawing and before the frame is shown.</summary>
    public static unsafe void Save(string path)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var picture = new SKPixmap(format, (nint)pixels);
            using var file = File.Create(path);
            if (!picture.Encode(file, SKEncodedImageFormat.Png, 100)) throw new IOException($"Cannot write '{path}'.");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
