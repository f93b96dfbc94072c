using System.Text;

namespace Waylay.Engine.Widgets;

static class LineBreaker
{
    /// <summary>
    /// Breaks at line feeds and, beyond the given width, at spaces. A word that is too wide for a line of its own, such as a
    /// folder's path, breaks after a path separator or between Chinese and Japanese letters, and otherwise stays whole.
    /// </summary>
    /// <param name="maxWidth">At font size 1.</param>
    /// <returns>The width of the widest line.</returns>
    public static float Break(string text, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (length, dropped) = LineLength(text.AsSpan(start), maxWidth);
            var width = Letters.Width(text.AsSpan(start, length));
            lines.Add(new(start, length, width));
            widest = Math.Max(widest, width);
            start += length + dropped;
        }

        return widest;
    }

    /// <returns>How many characters the line holds, and how many after it are dropped: the space or line feed it breaks at.</returns>
    static (int Length, int Dropped) LineLength(ReadOnlySpan<char> text, float maxWidth)
    {
        var (width, lastSpace, lastInWord) = (0f, 0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') return (i, 1);
            if (MayBreakAt(text, i)) lastSpace = i;
            else if (MayBreakInWordBefore(text, i)) lastInWord = i;
            width += Letters.Advance(Letters.At(text, i));
            if (width <= maxWidth) continue;
            if (lastSpace > 0) return (lastSpace, 1);
            if (lastInWord > 0) return (lastInWord, 0);
        }

        return (text.Length, 1);
    }

    // French sets a space before these marks, and they must not start a line.
    static bool MayBreakAt(ReadOnlySpan<char> text, int index) =>
        text[index..] is [' ', not ('!' or '?' or ':' or ';' or '%' or '»'), ..];

    // After a separator, unless it begins the line; never before one, which would seem to begin another path.
    static bool MayBreakInWordBefore(ReadOnlySpan<char> text, int index)
    {
        if (index == 0 || char.IsLowSurrogate(text[index]) || IsSeparator(text[index])) return false;
        if (IsSeparator(text[index - 1])) return index > 1;
        var previous = char.IsLowSurrogate(text[index - 1]) && index > 1 ? Letters.At(text, index - 2) : Letters.At(text, index - 1);
        return IsIdeographic(previous) || IsIdeographic(Letters.At(text, index));
    }

    static bool IsSeparator(char character) => character is '/' or '\\';

    // Han and kana, which break between any two letters; Korean sets spaces between its words.
    static bool IsIdeographic(Rune letter) => letter.Value is (>= 0x3040 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF)
        or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);
}
