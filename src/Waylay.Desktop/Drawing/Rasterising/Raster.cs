using SkiaSharp;

namespace Waylay.Desktop;

/// <summary>Pixels on their way into the atlas, with a margin of one all round that filtering may reach into.</summary>
sealed class Raster(int width, int height) : IDisposable
{
    public const int Margin = 1;

    public SKBitmap Bitmap { get; } = new(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Of a glyph: what the pixels cover, in ems from the pen.</summary>
    public Rect Frame { get; init; } = Rect.Unit;

    public bool IsOpaque { get; private set; }
    public bool IsPlainWhite { get; private set; }
    public Silhouette.Rung[] Rungs { get; private set; } = Silhouette.Whole;

    unsafe Span<uint> Pixels => new((void*)Bitmap.GetPixels(), Bitmap.Width * Bitmap.Height);

    /// <summary>A blank canvas whose origin is the top left inside the margin.</summary>
    public SKCanvas OpenCanvas()
    {
        var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        return canvas;
    }

    /// <summary>Repeats the outermost pixels in the margin, so that tiles meet without a seam.</summary>
    public void ExtendEdges()
    {
        const uint FullAlpha = 0xFF000000;
        var pixels = Pixels;
        var stride = Bitmap.Width;
        for (var row = 0; row < pixels.Length; row += stride)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + stride - 1] = pixels[row + stride - 2];
        }

        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
        IsOpaque = !pixels.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        IsPlainWhite = !pixels.ContainsAnyExcept(uint.MaxValue);
    }

    public void TraceSilhouette() => Rungs = Silhouette.Of(Pixels, width, height);

    public void Dispose() => Bitmap.Dispose();
}
