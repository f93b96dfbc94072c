/*
 * Asks fontconfig for a font that has a given letter, preferably in bold, and answers with its
 * file and face index, from which SystemFonts loads the typeface. The configuration is loaded on
 * first use and shared by later lookups. A lookup builds its own pattern and character set, reads
 * the answer out of the match and frees all three. A configuration of 0 ends the lookup before any
 * other native call.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Waylay.Desktop;

/// <summary>
/// Finds the font file that has a letter, through the system's font configuration library. Our drawing library's Linux build
/// leaves that library out, so that the game starts on systems without it; where it is missing, no letter is found.
/// </summary>
static partial class LinuxFontLookup
{
    const string Library = "libfontconfig.so.1";
    /// <summary>
    /// Fontconfig's own numbers: its weight scale puts bold at 200, not at the 700 of OpenType.
    /// </summary>
    const int Matched = 0, PatternSubstitution = 0, BoldWeight = 200;

    /// <summary>
    /// Loaded once even when several threads ask together. A result of 0 is kept too, so a missing
    /// library is not searched for again.
    /// </summary>
    static readonly Lazy<nint> Configuration = new(LoadConfiguration);

    /// <returns>The file and the index of the face in it; none when no font has the letter.</returns>
    /// <param name="language">A language tag, such as "ja-jp", or none.</param>
    public static (string File, int Face)? Find(Rune letter, string? language)
    {
        if (Configuration.Value == 0) return null;
        var (pattern, characters) = (FcPatternCreate(), FcCharSetCreate());
        try
        {
            FcCharSetAddChar(characters, (uint)letter.Value);
            FcPatternAddCharSet(pattern, "charset", characters);
            // A wish, not a demand: the match may be lighter, and SystemFonts then has the face
            // thickened.
            FcPatternAddInteger(pattern, "weight", BoldWeight);
            if (language is not null) FcPatternAddString(pattern, "lang", language);
            // Both substitutions must come before the matching: this one applies the system's
            // configured rules, the next fills in what the pattern still leaves open.
            FcConfigSubstitute(Configuration.Value, pattern, PatternSubstitution);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(Configuration.Value, pattern, out _);
            if (match == 0) return null;
            try
            {
                // The best match need not have the letter, when no font does.
                var hasLetter = FcPatternGetCharSet(match, "charset", 0, out var found) == Matched
                    && FcCharSetHasChar(found, (uint)letter.Value) != 0;
                // The character set and the file name belong to the match, so they are not freed
                // here and must be read before it is destroyed.
                if (!hasLetter || FcPatternGetString(match, "file", 0, out var file) != Matched) return null;
                // In a collection file the second face has index 1; a match without an index
                // counts as face 0.
                var face = FcPatternGetInteger(match, "index", 0, out var index) == Matched ? index : 0;
                return Marshal.PtrToStringUTF8(file) is { } path ? (path, face) : null;
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        finally
        {
            FcCharSetDestroy(characters);
            FcPatternDestroy(pattern);
        }
    }

    static nint LoadConfiguration()
    {
        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (DllNotFoundException)
        {
            // Find turns this into "no font", the same answer as for a letter that no font has.
            return 0;
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint characters);

    [LibraryImport(Library)]
    private static partial int FcCharSetAddChar(nint characters, uint letter);

    [LibraryImport(Library)]
    private static partial int FcCharSetHasChar(nint characters, uint letter);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string property, nint characters);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string property, int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string property, string value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint configuration, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint configuration, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string property, int index, out nint characters);

    /// <summary>
    /// The text comes back as a bare pointer because fontconfig keeps owning it; marshalled as a
    /// string, it would be freed by the marshaller.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string property, int index, out nint text);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string property, int index, out int value);
}
