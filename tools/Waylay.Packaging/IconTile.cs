using SkiaSharp;
using Waylay.Desktop;
using Waylay.Game;

namespace Waylay.Packaging;

/// <summary>The program's icon: the wagon on a rounded tile of meadow with a road.</summary>
static class IconTile
{
    /// <summary>How much of the square the tile leaves clear on each side, as a share of the square.</summary>
    public sealed record Layout(float Margin);

    /// <summary>On Apple's icon grid of 1024 a side, the tile is 824 across, which leaves room for its shadow.</summary>
    public static readonly Layout AppleGrid = new(100f / 1024);

    /// <summary>Windows draws icons as small as 16 pixels, where every pixel of margin takes one from the wagon.</summary>
    public static readonly Layout WindowsSquare = new(1f / 32);

    // Shares of the tile, measured on Apple's grid.
    const float Corner = 185f / 824, ShadowDrop = 12f / 824, ShadowBlur = 14f / 824;
    const float Wagon = 614f / 824, WagonRise = 51f / 824, GroundLine = 637f / 824, GroundWidth = 287f / 824, GroundHeight = 41f / 824;
    const float RoadWidth = 174f / 824;

    static readonly SKColor Sunlit = new(0xff9fdf6c), Shaded = new(0xff6fb94e), Road = new(0xffefcd8e), Ink = new(0xff2b2140);

    /// <returns>Premultiplied pixels, as Skia paints them.</returns>
    public static SKBitmap Paint(int size, Layout layout)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        var inset = size * layout.Margin;
        var side = size - 2 * inset;
        var tile = new SKRoundRect(new SKRect(inset, inset, size - inset, size - inset), side * Corner);
        DrawShadow(canvas, tile, side);
        using (var meadow = new SKPaint { IsAntialias = true })
        {
            meadow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inset), new SKPoint(0, size - inset), [Sunlit, Shaded], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(tile, meadow);
        }

        DrawRoad(canvas, tile, inset, side);
        using (var ground = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(60) })
        {
            canvas.DrawOval(size / 2f, inset + side * GroundLine, side * GroundWidth, side * GroundHeight, ground);
        }

        var wagon = side * Wagon;
        IconArt.Draw(canvas, WaylayGame.Resources, SKRect.Create((size - wagon) / 2, (size - wagon) / 2 - side * WagonRise, wagon, wagon));
        return bitmap;
    }

    public static byte[] Png(int size, Layout layout)
    {
        using var bitmap = Paint(size, layout);
        return Png(bitmap);
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    static void DrawShadow(SKCanvas canvas, SKRoundRect tile, float side)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(80) };
        shadow.ImageFilter = SKImageFilter.CreateBlur(side * ShadowBlur, side * ShadowBlur);
        canvas.Save();
        canvas.Translate(0, side * ShadowDrop);
        canvas.DrawRoundRect(tile, shadow);
        canvas.Restore();
    }

    // The road bends in from the left and leaves at the bottom, passing under the wagon's wheels.
    static void DrawRoad(SKCanvas canvas, SKRoundRect tile, float inset, float side)
    {
        using var road = new SKPaint { IsAntialias = true, Color = Road, Style = SKPaintStyle.Stroke, StrokeWidth = side * RoadWidth };
        using var builder = new SKPathBuilder();
        SKPoint At(float x, float y) => new(inset + side * x, inset + side * y);
        builder.MoveTo(At(-0.12f, 0.65f));
        builder.CubicTo(At(0.44f, 0.62f), At(0.75f, 0.77f), At(0.77f, 1.12f));
        using var path = builder.Detach();
        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPath(path, road);
        canvas.Restore();
    }
}
