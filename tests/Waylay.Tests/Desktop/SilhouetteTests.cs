/*
 * Checks that the silhouette a raster carries encloses each pixel that shows, for the art, the
 * icons and a few letters at three sizes. The test rasterises one key at a time, PixelsCutOff
 * walks the pixels inside the margin, and Holds tests each against the silhouette's rungs.
 */
using Waylay.Desktop;

namespace Waylay.Tests;

public sealed class SilhouetteTests
{
    static readonly int[] Sizes = [6, 45, 128];

    [Fact]
    public void No_drawing_or_letter_loses_a_pixel_to_its_silhouette()
    {
        var (resources, rasteriser) = (WaylayGame.Resources, new Rasteriser());
        var keys = Sizes.SelectMany(size => resources.Paths.Where(path => path.Split('/')[0] is "Art" or "Icons")
            .Select(path => new RasterKey(resources.FindSprite(path), size, size))
            .Concat("Aij%é:_ ".EnumerateRunes().Select(letter => RasterKey.Of(letter, size, spread: 0.1f))));

        Assert.All(keys, key =>
        {
            using var raster = rasteriser.Rasterise(key);
            Assert.Equal(0, PixelsCutOff(raster));
        });
    }

    static int PixelsCutOff(Raster raster)
    {
        var (pixels, stride, lost) = (raster.Bitmap.Pixels, raster.Bitmap.Width, 0);
        var size = new Vector2(stride, raster.Bitmap.Height) - new Vector2(2 * Raster.Margin);
        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var shows = pixels[(y + Raster.Margin) * stride + x + Raster.Margin].Alpha > 0;
                // Rows count down from the top but rungs measure upwards, so y is flipped. The
                // pixel's centre is tested: at size 6 the first one is (0.083, 0.917).
                if (shows && !Holds(raster.Rungs, new Vector2(x + 0.5f, size.Y - y - 0.5f) / size)) lost++;
            }
        }

        return lost;
    }

    static bool Holds(Silhouette.Rung[] rungs, Vector2 point)
    {
        // Rungs run from top to bottom. Index 0 means the point is not below the top rung and -1
        // that it is below the last, so neither has a pair to lie between.
        var below = Array.FindIndex(rungs, rung => rung.Y <= point.Y);
        if (below <= 0) return false;
        var (lower, upper) = (rungs[below], rungs[below - 1]);
        var rise = (point.Y - lower.Y) / (upper.Y - lower.Y);
        return float.Lerp(lower.Left, upper.Left, rise) <= point.X && point.X <= float.Lerp(lower.Right, upper.Right, rise);
    }
}
