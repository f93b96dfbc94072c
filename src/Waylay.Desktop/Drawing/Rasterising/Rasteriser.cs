using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Waylay.Desktop;

/// <summary>Turns drawings and letters into pixels. Safe on any thread.</summary>
/// <param name="systemFonts">For the letters that the game's font lacks; without them, such letters are blank.</param>
sealed class Rasteriser(SystemFonts? systemFonts = null)
{
    readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> pictures = new();
    readonly Lazy<FontFace> ownFace = new(() => new(SKTypeface.FromData(SKData.CreateCopy(Font.Default.Bytes.Span))));

    /// <summary>Reads all the art in the background, which spares each scene's first frame most of its work.</summary>
    /// <param name="soonest">How the paths begin of what is needed first.</param>
    /// <returns>Stops the reading, which must be over before the program ends.</returns>
    public BackgroundWork ReadAhead(ResourceLibrary resources, Action<LogEntry> log, params string[] soonest) =>
        new("reading of the art", log, stopping =>
        {
            var paths = soonest.Concat(["Art/", "Icons/"])
                .SelectMany(start => resources.Paths.Where(path => path.StartsWith(start, StringComparison.Ordinal)));
            foreach (var path in paths)
            {
                stopping.ThrowIfCancellationRequested();
                if (resources.FindSprite(path) is { } sprite) Read(sprite);
            }
        });

    public Raster Rasterise(RasterKey key)
    {
        var raster = key.Sprite is { } sprite ? PaintSprite(sprite, key.Width, key.Height) : PaintGlyph(key);
        raster.TraceSilhouette();
        return raster;
    }

    /// <summary>Reading a drawing takes longer than painting it, and is done only once.</summary>
    SKPicture Read(Sprite sprite) => pictures.GetOrAdd(sprite, static sprite => new(() => Parse(sprite))).Value;

    static SKPicture Parse(Sprite sprite)
    {
        // Recorded anew so that the parsed document, which is many times larger, can go.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"The drawing '{sprite}' cannot be read.");
        recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y)).DrawPicture(picture);
        return recorder.EndRecording();
    }

    Raster PaintSprite(Sprite sprite, int width, int height)
    {
        var raster = new Raster(width, height);
        using var canvas = raster.OpenCanvas();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(Read(sprite));
        raster.ExtendEdges();
        return raster;
    }

    Raster PaintGlyph(RasterKey key)
    {
        float em = key.Height;
        var spread = key.Spread * RasterKey.SpreadUnit * em;
        using var font = FaceOf(key.Letter).At(em);
        using var shape = font.GetGlyphPath(font.GetGlyph(key.Letter.Value)) ?? new SKPath();
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + 1, spread + 1), outwards: true);

        var frame = new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em);
        var raster = new Raster(box.Width, box.Height) { Frame = frame };
        using var canvas = raster.OpenCanvas();
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, ink);
        if (spread <= 0) return raster;

        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread);
        canvas.DrawPath(shape, ink);
        return raster;
    }

    /// <summary>The game's own font for every letter it has, so that our own texts look the same whatever the system.</summary>
    FontFace FaceOf(Rune letter) => Font.Default.Has(letter) ? ownFace.Value : systemFonts?.FaceOf(letter) ?? ownFace.Value;
}
