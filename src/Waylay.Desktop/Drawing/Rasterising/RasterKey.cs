using System.Text;

namespace Waylay.Desktop;

/// <summary>A sprite at a size in texels, or a letter with that many texels to the em.</summary>
/// <param name="Spread">How far the letter is fattened, in <see cref="SpreadUnit"/>s.</param>
readonly record struct RasterKey(Sprite? Sprite, int Width, int Height, Rune Letter = default, int Spread = 0)
{
    public const float SpreadUnit = 1f / 128;

    const float FewestTexels = 4, MostTexels = 2048;
    const float LargeArea = 200 * 200;

    public int Area => Width * Height;

    /// <summary>The same for all sizes of one picture.</summary>
    public RasterKey Subject => this with { Width = 0, Height = 0 };

    public static RasterKey Of(Sprite sprite, Vector2 pixels)
    {
        var isLarge = pixels.X * pixels.Y > LargeArea;
        return new(sprite, Texels(pixels.X, isLarge), Texels(pixels.Y, isLarge));
    }

    public static RasterKey Of(Rune letter, float emPixels, float spread)
    {
        var texels = Texels(emPixels, isLarge: emPixels * emPixels > LargeArea);
        return new(null, texels, texels, letter, Scalar.Round(spread / SpreadUnit));
    }

    /// <summary>How many times larger or smaller the other is, along the side that differs most.</summary>
    public float StretchTo(in RasterKey other) => MathF.Max(Ratio(Width, other.Width), Ratio(Height, other.Height));

    static float Ratio(float a, float b) => a > b ? a / b : b / a;

    // Sizes go up in half octaves, so that a zoom needs only a few. Small things get up to two texels to a pixel, the most
    // that bilinear filtering averages without shimmer, and so stay sharp wherever they fall between pixels.
    static int Texels(float pixels, bool isLarge)
    {
        var halfOctaves = MathF.Floor(2 * MathF.Log2(pixels)) + (isLarge ? 1 : 2);
        return (int)Math.Clamp(float.Exp2(halfOctaves / 2), FewestTexels, MostTexels);
    }
}
