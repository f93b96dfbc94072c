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
            using var picture = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);
            using var file = File.Create(path);
            if (!picture.Encode(file, SKEncodedImageFormat.Png, quality: 100)) throw new IOException($"'{path}' could not be written.");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
