using System.Buffers.Binary;
using System.Text;

namespace Waylay.Engine.Widgets;

/// <summary>
/// The measures of a TrueType font, read from the file itself so that text is laid out the same with and without a window.
/// All are fractions of the font size. There is no kerning: a line is as wide as its letters' advances added up
/// (see <see cref="Letters"/>, which also measures the letters this font lacks).
/// </summary>
public sealed class Font
{
    const int TableRecordSize = 16;

    readonly byte[] file;
    readonly Dictionary<char, float> advances = [];

    Font(byte[] file)
    {
        this.file = file;
        float unitsPerEm = Word(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)Word(header + 4) / unitsPerEm;
        Descent = -(short)Word(header + 6) / unitsPerEm;
        CapitalHeight = Word(Table("OS/2") + 88) / unitsPerEm;

        var (metrics, lastMetric) = (Table("hmtx"), Word(header + 34) - 1);
        float AdvanceOfGlyph(int glyph) => Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
        MissingAdvance = AdvanceOfGlyph(0);
        foreach (var (character, glyph) in CharacterMap()) advances[character] = AdvanceOfGlyph(glyph);
    }

    public static Font Default { get; } = LoadEmbedded("Font.ttf");

    /// <summary>The font file, for whoever draws the characters.</summary>
    public ReadOnlyMemory<byte> Bytes => file;

    public float Ascent { get; }

    /// <summary>Below the baseline, as a positive number.</summary>
    public float Descent { get; }

    public float CapitalHeight { get; }

    /// <summary>The width of the blank that stands for a letter that no font has.</summary>
    public float MissingAdvance { get; }

    public bool Has(Rune letter) => TryGetAdvance(letter, out _);

    /// <returns>Whether the font has the letter.</returns>
    public bool TryGetAdvance(Rune letter, out float advance)
    {
        advance = 0;
        return letter.IsBmp && advances.TryGetValue((char)letter.Value, out advance);
    }

    static Font LoadEmbedded(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int DoubleWord(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    int Table(string tag) => DoubleWord(8 + Enumerable.Range(0, Word(4))
        .Select(index => 12 + index * TableRecordSize)
        .First(record => Encoding.ASCII.GetString(file, record, 4) == tag));

    // Reads the segmented map (format 4), which covers every character that fits in a char.
    IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2))
            .Select(index => maps + DoubleWord(maps + 8 + 8 * index))
            .First(at => Word(at) == 4);
        var columnSize = Word(map + 6);
        for (var segment = 0; segment < columnSize; segment += 2)
        {
            var startAt = map + 16 + columnSize + segment;
            var (start, end, delta) = (Word(startAt), Word(map + 14 + segment), Word(startAt + columnSize));
            var rangeAt = startAt + 2 * columnSize;
            for (var code = start; code <= end && code < char.MaxValue; code++)
            {
                var glyph = Word(rangeAt) == 0 ? code : Word(rangeAt + Word(rangeAt) + 2 * (code - start));
                if (glyph != 0) yield return ((char)code, (glyph + delta) & 0xFFFF);
            }
        }
    }
}
