/*
 * Compares a Rasteriser that has the system's fonts with one that has none, to show that they fill
 * in only for letters Font.Default lacks. The tests draw with the same Em and Spread, and Ink
 * turns a drawing into the share of its pixels that show.
 */
using System.Globalization;
using System.Text;
using Waylay.Desktop;

namespace Waylay.Tests;

/// <summary>Needs a system font with Chinese and Japanese letters, which the checks install.</summary>
public sealed class SystemFontsTests
{
    const float Em = 64, Spread = 0.1f;

    readonly SystemFonts fonts = new(CultureInfo.GetCultureInfo("ja-JP"));

    [Fact]
    public void Letters_our_font_lacks_are_drawn_by_the_system_s_fonts()
    {
        var (without, with) = (new Rasteriser(), new Rasteriser(fonts));
        Assert.All("山田の保存".EnumerateRunes(), letter =>
        {
            Assert.False(Font.Default.Has(letter));
            // A missing advance counts as 0 and so falls outside the range; these letters are
            // about one em wide.
            Assert.InRange(fonts.Advance(letter) ?? 0, 0.8f, 1.2f);
            Assert.Equal(0, Ink(without, letter));
            Assert.True(Ink(with, letter) > 0.1f);
        });
    }

    [Fact]
    public void Our_own_letters_stay_our_own()
    {
        var (without, with) = (new Rasteriser(), new Rasteriser(fonts));
        Assert.All("Aé%g".EnumerateRunes(), letter =>
        {
            using var ours = without.Rasterise(RasterKey.Of(letter, Em, Spread));
            using var theirs = with.Rasterise(RasterKey.Of(letter, Em, Spread));
            // Equal bytes show that adding the system's fonts changes nothing for a letter we draw
            // ourselves.
            Assert.Equal(ours.Bitmap.Bytes, theirs.Bitmap.Bytes);
        });
    }

    [Fact]
    public void A_letter_no_font_has_is_none()
    {
        // A private-use code point, to which Unicode gives no letter.
        var unassigned = new Rune(0x10FFFD);
        Assert.Null(fonts.Advance(unassigned));
        Assert.Equal(0, Ink(new Rasteriser(fonts), unassigned));
    }

    /// <summary>The share of the raster that the letter covers.</summary>
    static float Ink(Rasteriser rasteriser, Rune letter)
    {
        using var raster = rasteriser.Rasterise(RasterKey.Of(letter, Em, Spread));
        return raster.Bitmap.Pixels.Count(pixel => pixel.Alpha > 0) / (float)raster.Bitmap.Pixels.Length;
    }
}
