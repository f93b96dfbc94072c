using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Waylay.Desktop;

/// <summary>
/// The fonts of the system the game runs on, for the letters that the game's font lacks. Each letter is looked up once, and
/// a letter that no font has is remembered as such, so that a label showing it asks the system nothing in later frames.
/// Safe on any thread.
/// </summary>
/// <param name="language">Chooses among the forms that one letter takes in different languages, as Chinese and Japanese do.</param>
sealed class SystemFonts(CultureInfo language) : IFallbackFont
{
    // Our own font is extra bold; a system font with no bold face is thickened to sit beside it.
    const int LeastBoldWeight = (int)SKFontStyleWeight.SemiBold;
    const float MeasuringSize = 1024;

    readonly string? languageTag = language.Name is "" ? null : language.Name.ToLowerInvariant();
    readonly ConcurrentDictionary<Rune, Lazy<Match?>> matches = new();

    public float? Advance(Rune letter) => Find(letter)?.Advance;

    /// <summary>The face that draws the letter; none when no font of the system has it.</summary>
    public FontFace? FaceOf(Rune letter) => Find(letter)?.Face;

    Match? Find(Rune letter) =>
        matches.GetOrAdd(letter, static (letter, languageTag) => new(() => Look(letter, languageTag)), languageTag).Value;

    static Match? Look(Rune letter, string? languageTag)
    {
        // Our drawing library's Linux build knows no fonts of the system by itself.
        var typeface = OperatingSystem.IsLinux()
            ? LinuxFontLookup.Find(letter, languageTag) is var (file, index) ? SKTypeface.FromFile(file, index) : null
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languageTag is null ? [] : [languageTag], letter.Value);
        if (typeface is null) return null;
        var face = new FontFace(typeface, Thickened: typeface.FontWeight < LeastBoldWeight);
        using var font = face.At(MeasuringSize);
        if (font.GetGlyph(letter.Value) != 0) return new(face, font.MeasureText(letter.ToString()) / MeasuringSize);
        typeface.Dispose();
        return null;
    }

    /// <param name="Advance">In font sizes.</param>
    sealed record Match(FontFace Face, float Advance);
}
