namespace Waylay.Desktop;

/// <summary>
/// A stack of trapezoids that holds all that shows of a raster. Without a graphics card an empty pixel costs as much as
/// a painted one, and a third of most drawings is empty.
/// </summary>
static class Silhouette
{
    const int MostBands = 12;

    // What a band costs, in texels: pixels are shaded in blocks, so those along its edges are shaded twice.
    const int RowsPerBand = 8, TexelsPerBand = 400;

    /// <summary>A level line across the stack, in fractions of the picture from its bottom left.</summary>
    public readonly record struct Rung(float Y, float Left, float Right);

    public static Rung[] Whole => [new(1, 0, 1), new(0, 0, 1)];

    /// <param name="pixels">Rows from the top down, within a <see cref="Raster.Margin"/>.</param>
    /// <returns>From the top down; none for a blank picture.</returns>
    public static Rung[] Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, right) = EmptyEnds(pixels, width, height);
        var (top, bottom) = (left.AsSpan().IndexOfAnyExcept(width), left.AsSpan().LastIndexOfAnyExcept(width));
        if (top < 0) return [];

        var (best, leastCost) = (Whole, (float)width * height + RowsPerBand * width + TexelsPerBand);
        for (var bands = 1; bands <= Math.Min(MostBands, 1 + (bottom - top) / (2 * RowsPerBand)); bands++)
        {
            var rows = new int[bands + 1];
            for (var i = 0; i <= bands; i++) rows[i] = top + (bottom - top) * i / bands;
            var (fromLeft, fromRight) = (Fit(left, rows, width), Fit(right, rows, width));

            var cost = 0f;
            for (var i = 0; i < bands; i++)
            {
                var across = width - (fromLeft[i] + fromLeft[i + 1] + fromRight[i] + fromRight[i + 1]) / 2f;
                cost += across * (rows[i + 1] - rows[i] + RowsPerBand) + TexelsPerBand;
            }

            if (cost >= leastCost) continue;
            (best, leastCost) = (new Rung[bands + 1], cost);
            for (var i = 0; i <= bands; i++)
            {
                best[i] = new(1 - (float)rows[i] / height, (float)fromLeft[i] / width, 1 - (float)fromRight[i] / width);
            }
        }

        return best;
    }

    /// <summary>How many texels may be left out at either end of each line between two rows.</summary>
    static (int[] Left, int[] Right) EmptyEnds(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, right) = (new int[height + 1], new int[height + 1]);
        Array.Fill(left, width);
        Array.Fill(right, width);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((y + Raster.Margin) * (width + 2 * Raster.Margin) + Raster.Margin, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;

            // Filtering spreads a texel into its neighbours.
            var (before, after) = (Math.Max(0, first - 1), Math.Max(0, width - row.LastIndexOfAnyExcept(0u) - 2));
            for (var line = Math.Max(0, y - 1); line <= Math.Min(height, y + 2); line++)
            {
                (left[line], right[line]) = (Math.Min(left[line], before), Math.Min(right[line], after));
            }
        }

        return (left, right);
    }

    /// <summary>Pushes one side of each band outwards until it cuts nothing off.</summary>
    static int[] Fit(int[] empty, int[] rows, int width)
    {
        // A rung in a gap between two parts of the drawing has nothing to hold.
        var side = Array.ConvertAll(rows, row => empty[row] == width ? width / 2 : empty[row]);
        for (var i = 0; i + 1 < rows.Length; i++)
        {
            while (DeepestCut(empty.AsSpan(rows[i]..(rows[i + 1] + 1)), side[i], side[i + 1]) is > 0 and var cut)
            {
                (side[i], side[i + 1]) = (Math.Max(0, side[i] - cut), Math.Max(0, side[i + 1] - cut));
            }
        }

        return side;
    }

    static int DeepestCut(ReadOnlySpan<int> empty, int from, int to)
    {
        var deepest = 0f;
        for (var i = 0; i < empty.Length; i++)
        {
            deepest = MathF.Max(deepest, float.Lerp(from, to, i / (empty.Length - 1f)) - empty[i]);
        }

        // A rounding error is no cut.
        return (int)MathF.Ceiling(deepest - 0.01f);
    }
}
