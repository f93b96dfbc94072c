/*
 * Turns sheet text into typed values and makes failures traceable to a cell. ReadAll wraps each
 * parsed line in a SheetRow, the loaders ask it for columns by name, and AddTo files the finished
 * record. The typed readers build on Text, so a missing column fails even where an empty cell is
 * allowed. Conversion problems end in Fault, which adds the sheet, line and column.
 */
using System.Globalization;

namespace Waylay.Game.Data;

/// <summary>One line of a sheet, read cell by cell. A bad cell fails with the sheet, the line and the column.</summary>
sealed class SheetRow(string sheet, int line, Dictionary<string, string> cells)
{
    const int FirstRowLine = 2;

    /// <summary>The rows of a sheet without its empty lines, such as the one that editors leave at the end.</summary>
    public static IEnumerable<SheetRow> ReadAll(string sheet, string text)
    {
        try
        {
            return CSVReader.ReadTable(text).Select((cells, index) => new SheetRow(sheet, FirstRowLine + index, cells))
                .Where(row => !row.IsEmptyLine);
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"Sheet {sheet}, {fault.Message}.", fault);
        }
    }

    /// <summary>
    /// A line of several empty cells is not empty in this sense; it stays and is read as a row.
    /// </summary>
    bool IsEmptyLine => cells.Count == 1 && cells.Values.Single() == "";

    /// <summary>
    /// Unlike Text, this treats a missing column as empty instead of failing.
    /// </summary>
    public bool HasValue(string column) => cells.GetValueOrDefault(column, "") != "";

    public string Text(string column) => cells.GetValueOrDefault(column) ?? throw Fault(column, "the cell is missing");

    public int Integer(string column) => ToInteger(column, Text(column));

    public int OptionalInteger(string column) => Text(column) == "" ? 0 : Integer(column);

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity", so the finite check is what keeps them out of the
    /// tables.
    /// </summary>
    public float Number(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault(column, $"'{Text(column)}' is not a number");

    public bool Flag(string column) =>
        bool.TryParse(Text(column), out var flag) ? flag : throw Fault(column, $"'{Text(column)}' is neither True nor False");

    public bool OptionalFlag(string column) => Text(column) != "" && Flag(column);

    public Element Element(string column) => ToElement(column, Text(column));

    public List<int> Indices(string column) => Pieces(column).ConvertAll(piece => ToInteger(column, piece));

    public List<Element> Elements(string column) => Pieces(column).ConvertAll(piece => ToElement(column, piece));

    public List<RewardMap> Rewards(string column)
    {
        var rewards = new List<RewardMap>();
        try
        {
            DataLoader.FillRewardList(Text(column), rewards);
            return rewards;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            // Amounts are parsed without knowing their cell, so the failure is restated here with
            // its place. 3000000000 lands here too, as it overflows an int.
            throw Fault(column, $"an amount in '{Text(column)}' is not a whole number");
        }
    }

    /// <summary>Files this row's record under the key that was read from <paramref name="keyColumn"/>.</summary>
    public void AddTo<TKey, TRecord>(IDictionary<TKey, TRecord> table, string keyColumn, TKey key, TRecord record)
    {
        if (!table.TryAdd(key, record)) throw Fault(keyColumn, $"'{key}' is used twice");
    }

    List<string> Pieces(string column)
    {
        var pieces = new List<string>();
        DataLoader.FillStringSet(Text(column), pieces);
        return pieces;
    }

    int ToInteger(string column, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(column, $"'{text}' is not a whole number");

    /// <summary>
    /// Enum.TryParse also takes digits, so "99" would parse to an undefined value without the
    /// IsDefined check.
    /// </summary>
    Element ToElement(string column, string text) =>
        Enum.TryParse(text, out Element element) && Enum.IsDefined(element)
            ? element
            : throw Fault(column, $"'{text}' is not an element");

    InvalidDataException Fault(string column, string problem) => new($"Sheet {sheet}, line {line}, column {column}: {problem}.");
}
