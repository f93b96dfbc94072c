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
    readonly ConcurrentDictionary<Rune, Face?> faces = new();

    public float? Advance(Rune letter) => Find(letter)?.Advance;

    /// <summary>The face that draws the letter; none when no font of the system has it.</summary>
    public Face? Find(Rune letter) => faces.GetOrAdd(letter, Look, languageTag);

    static Face? Look(Rune letter, string? languageTag)
    {
        var typeface = OperatingSystem.IsLinux()
            ? LinuxFontLookup.Find(letter, languageTag) is var (file, index) ? SKTypeface.FromFile(file, index) : null
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languageTag is null ? [] : [languageTag], letter.Value);
        if (typeface is null) return null;
        var face = new Face(typeface, Thickened: typeface.FontWeight < LeastBoldWeight, Advance: 0);
        using var font = face.At(MeasuringSize);
        if (font.GetGlyph(letter.Value) != 0) return face with { Advance = font.MeasureText(letter.ToString()) / MeasuringSize };
        typeface.Dispose();
        return null;
    }

    /// <param name="Advance">In font sizes.</param>
    public sealed record Face(SKTypeface Typeface, bool Thickened, float Advance)
    {
        public SKFont At(float size) => new(Typeface, size) { Embolden = Thickened, Hinting = SKFontHinting.None, Subpixel = true };
    }
}
