namespace Waylay.Game.Data;

/// <summary>The syntax of the game's tables, text lists and grid layers.</summary>
public static partial class CSVReader
{
    const char RecordSeparator = '\u001E';

    /// <summary>
    /// A row for every line after the header, empty ones included. There is no quoting; a short row lacks the last columns.
    /// </summary>
    /// <exception cref="FormatException">A row has a cell with no column of its own.</exception>
    public static List<Dictionary<string, string>> ReadTable(string text)
    {
        var lines = text.Split('\n');
        return ReadRows(SplitCells(lines[0]), lines, SplitCells);
    }

    /// <summary>Like <see cref="ReadTable"/>, but commas between double quotes belong to their cell.</summary>
    public static List<Dictionary<string, string>> ReadLocaTable(string text)
    {
        var lines = text.Split('\n');
        return ReadRows(lines[0].Split(','), lines, SplitQuotedCells);
    }

    /// <summary>The records of a text list, exactly as written: they may hold commas and line breaks.</summary>
    public static string[] ReadPreprocessedArray(string text) => text.Split($"\n{RecordSeparator}");

    /// <exception cref="FormatException">A line has no comma, or repeats a key.</exception>
    public static Dictionary<string, string> ReadKeyValuePair(string text)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (SplitCells(line) is not [var key, var value, ..])
                throw new FormatException($"line {index + 1}: there is no comma");
            if (!pairs.TryAdd(key, value)) throw new FormatException($"line {index + 1}: the key '{key}' is used twice");
        }

        return pairs;
    }

    static List<Dictionary<string, string>> ReadRows(string[] columns, string[] lines, Func<string, string[]> split)
    {
        var rows = new List<Dictionary<string, string>>();
        for (var i = 1; i < lines.Length; i++)
        {
            var row = new Dictionary<string, string>();
            foreach (var (column, cell) in split(lines[i]).Index())
            {
                if (column >= columns.Length)
                    throw new FormatException($"line {i + 1}, column {column + 1}: the header has only {columns.Length} columns");
                if (!row.TryAdd(columns[column], cell))
                    throw new FormatException($"line {i + 1}, column {columns[column]}: the header has this column twice");
            }

            rows.Add(row);
        }

        return rows;
    }

    static string[] SplitCells(string line) => line.Split(',', StringSplitOptions.TrimEntries);

    static string[] SplitQuotedCells(string line)
    {
        var pieces = line.Split('"');
        for (var quoted = 1; quoted < pieces.Length; quoted += 2) pieces[quoted] = pieces[quoted].Replace(',', RecordSeparator);
        return [.. string.Join(' ', pieces).Split(',').Select(cell => cell.Replace(RecordSeparator, ',').Trim())];
    }
}
