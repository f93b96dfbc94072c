namespace Waylay.Engine.Widgets;

static class LineBreaker
{
    /// <summary>Breaks at line feeds and, beyond the given width, at spaces. A word that is too wide stays whole.</summary>
    /// <param name="maxWidth">At font size 1.</param>
    /// <returns>The width of the widest line.</returns>
    public static float Break(string text, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var length = LineLength(text.AsSpan(start), maxWidth);
            var width = Letters.Width(text.AsSpan(start, length));
            lines.Add(new(start, length, width));
            widest = Math.Max(widest, width);
            start += length + 1;
        }

        return widest;
    }

    static int LineLength(ReadOnlySpan<char> text, float maxWidth)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') return i;
            if (MayBreakAt(text, i)) lastBreak = i;
            width += Letters.Advance(Letters.At(text, i));
            if (width > maxWidth && lastBreak > 0) return lastBreak;
        }

        return text.Length;
    }

    // French sets a space before these marks, and they must not start a line.
    static bool MayBreakAt(ReadOnlySpan<char> text, int index) =>
        text[index..] is [' ', not ('!' or '?' or ':' or ';' or '%' or '»'), ..];
}
