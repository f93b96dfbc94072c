using System.Text;

namespace Waylay.Engine.Widgets;

/// <summary>
/// The letters of a text and how wide they are. The game's font gives every letter it has; the platform's fallback font gives
/// the others, so that a text the game did not write, such as a folder's name, shows whole. Measuring a letter of the game's
/// font asks nothing else, and costs no more than it did before there was a fallback.
/// </summary>
public static class Letters
{
    /// <summary>
    /// The letter that begins at the index. A letter beyond the first 65,536 takes two characters, and the second begins
    /// none (<c>default</c>, which is neither drawn nor takes room); a half without its partner stands for the replacement mark.
    /// </summary>
    public static Rune At(ReadOnlySpan<char> text, int index)
    {
        var character = text[index];
        if (!char.IsSurrogate(character)) return new Rune(character);
        if (char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            return new Rune(character, text[index + 1]);
        }

        var endsPair = char.IsLowSurrogate(character) && index > 0 && char.IsHighSurrogate(text[index - 1]);
        return endsPair ? default : Rune.ReplacementChar;
    }

    /// <summary>At font size 1.</summary>
    public static float Advance(Rune letter)
    {
        if (Font.Default.TryGetAdvance(letter, out var advance)) return advance;
        if (letter == default) return 0;
        return App.Current.Platform.FallbackFont?.Advance(letter) ?? Font.Default.MissingAdvance;
    }

    /// <summary>At font size 1.</summary>
    public static float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++) width += Advance(At(text, i));
        return width;
    }
}
