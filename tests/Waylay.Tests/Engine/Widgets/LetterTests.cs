/*
 * Draws a path holding letters that the default font lacks, with and without a fallback font, and
 * checks that each letter gets one glyph and the right room. Widths are measured as the distance
 * between the left edges of neighbouring glyphs.
 */
using System.Globalization;
using System.Text;

namespace Waylay.Tests;

public sealed class LetterTests
{
    const float Size = 40;

    // A folder named in Chinese, a letter beyond the first 65,536 (two characters), and one that no font has.
    const string Path = "/家/𠀋\uE000b";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_label_draws_each_letter_its_font_lacks_once_and_makes_room_for_it(bool hasFallback)
    {
        using var app = new TestApp(new TestSetup { FallbackFont = hasFallback ? new WideHan() : null });
        var label = new Label(Path) { FontSize = Size };
        Stage.Add(new WidgetRoot().With(label));
        var glyphs = new FrameComposer().Compose().Items.ToArray();

        Assert.Equal(["/", "家", "/", "𠀋", "\uE000", "b"], glyphs.Select(glyph => glyph.Letter.ToString()));
        var pens = glyphs.Select(glyph => glyph.Corners.BottomLeft.X).ToArray();
        // With the fallback a Han letter takes 1.5 × 40 = 60 units, otherwise the default font's
        // width for missing letters.
        var han = hasFallback ? WideHan.Width : Font.Default.MissingAdvance;
        Assert.Equal(han * Size, pens[2] - pens[1], 0.01f);
        Assert.Equal(han * Size, pens[4] - pens[3], 0.01f);
        // The private-use letter is no OtherLetter, so the fallback answers null and the missing
        // width applies in both cases.
        Assert.Equal(Font.Default.MissingAdvance * Size, pens[5] - pens[4], 0.01f);
        // The last glyph has no right neighbour, so its own advance completes the width of the
        // text.
        Assert.Equal(pens[^1] + Letters.Advance(new Rune('b')) * Size - pens[0], label.TextSize.X, 0.01f);
    }

    sealed class WideHan : IFallbackFont
    {
        public const float Width = 1.5f;

        public float? Advance(Rune letter) => Rune.GetUnicodeCategory(letter) == UnicodeCategory.OtherLetter ? Width : null;
    }
}
