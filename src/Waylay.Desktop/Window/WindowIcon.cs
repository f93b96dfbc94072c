using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Waylay.Desktop;

sealed class WindowIcon(ResourceLibrary resources)
{
    const int Size = 128;
    const string Art = "Icons/wagon";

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

    static byte[] Paint(ResourceLibrary resources)
    {
        using var file = resources.Open(Art)!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / MathF.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
