using SkiaSharp;
using Svg.Skia;

namespace Waylay.Desktop;

/// <summary>The game's icon, the wagon, for the window and for the app's icon file.</summary>
static class IconArt
{
    const string Art = "Icons/wagon";

    public static SKBitmap Paint(ResourceLibrary resources, int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, resources, SKRect.Create(size, size));
        return bitmap;
    }

    /// <summary>Draws the wagon as large as fits in the square, from its top left corner.</summary>
    public static void Draw(SKCanvas canvas, ResourceLibrary resources, SKRect square)
    {
        using var file = resources.Open(Art)!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        canvas.Save();
        canvas.Translate(square.Left, square.Top);
        canvas.Scale(MathF.Min(square.Width, square.Height) / MathF.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
