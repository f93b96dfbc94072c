using SkiaSharp;
using Waylay.Desktop;
using Waylay.Game;

namespace Waylay.MacApp;

/// <summary>The app's icon: the wagon on a rounded tile of meadow with a road, laid out on Apple's icon grid.</summary>
static class IconTile
{
    // On the grid's 1024 a side, the tile is 824 across with corners of 185, and leaves room for its shadow.
    const float Tile = 824f / 1024, Corner = 185f / 1024, ShadowDrop = 12f / 1024, ShadowBlur = 14f / 1024;
    const float Wagon = 0.6f, WagonRise = 0.05f, GroundLine = 0.72f, RoadWidth = 0.17f;

    static readonly SKColor Sunlit = new(0xff9fdf6c), Shaded = new(0xff6fb94e), Road = new(0xffefcd8e), Ink = new(0xff2b2140);

    public static byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        var inset = size * (1 - Tile) / 2;
        var tile = new SKRoundRect(new SKRect(inset, inset, size - inset, size - inset), size * Corner);
        DrawShadow(canvas, tile, size);
        using (var meadow = new SKPaint { IsAntialias = true })
        {
            meadow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inset), new SKPoint(0, size - inset), [Sunlit, Shaded], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(tile, meadow);
        }

        DrawRoad(canvas, tile, size);
        using (var ground = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(60) })
        {
            canvas.DrawOval(size * 0.5f, size * GroundLine, size * 0.28f, size * 0.04f, ground);
        }

        var wagon = size * Wagon;
        IconArt.Draw(canvas, WaylayGame.Resources, SKRect.Create((size - wagon) / 2, (size - wagon) / 2 - size * WagonRise, wagon, wagon));

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    static void DrawShadow(SKCanvas canvas, SKRoundRect tile, int size)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(80) };
        shadow.ImageFilter = SKImageFilter.CreateBlur(size * ShadowBlur, size * ShadowBlur);
        canvas.Save();
        canvas.Translate(0, size * ShadowDrop);
        canvas.DrawRoundRect(tile, shadow);
        canvas.Restore();
    }

    // The road bends in from the left and leaves at the bottom, passing under the wagon's wheels.
    static void DrawRoad(SKCanvas canvas, SKRoundRect tile, int size)
    {
        using var road = new SKPaint { IsAntialias = true, Color = Road, Style = SKPaintStyle.Stroke, StrokeWidth = size * RoadWidth };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, size * 0.62f);
        builder.CubicTo(size * 0.45f, size * 0.6f, size * 0.7f, size * 0.72f, size * 0.72f, size);
        using var path = builder.Detach();
        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPath(path, road);
        canvas.Restore();
    }
}
