using System.Globalization;

namespace Waylay.Game.Data;

public static partial class CSVReader
{
    const string BlankCell = "B";

    public static GridLayoutData ReadGridLayoutCSV(string costLayer, string objectLayer, string tileLayer, string clusterLayer)
    {
        var layout = new GridLayoutData();
        ReadLayer(costLayer, (value, cell) => layout.costLayer[cell] = int.Parse(value, CultureInfo.InvariantCulture));
        ReadLayer(objectLayer, (value, cell) => layout.objectLayer[cell] = value);
        ReadLayer(clusterLayer, (value, cell) => layout.clusterLayer[cell] = int.Parse(value, CultureInfo.InvariantCulture));
        ReadLayer(tileLayer, (value, cell) =>
        {
            layout.tileLayer[cell] = value;
            layout.UpdateGridSize(cell.X, cell.Y);
        });
        return layout;
    }

    /// <summary>
    /// Hands over every cell with its column and row, from the top left. The last line is a margin: it lies at row -1,
    /// below the board. A failure is logged and ends this layer only.
    /// </summary>
    /// <param name="raw">Whether <paramref name="content"/> is the text itself rather than the path of a file.</param>
    public static void ParseCSV(string content, Action<string, int, int> onCell, bool raw)
    {
        if (!raw && !File.Exists(content))
        {
            Log.Error($"CSV file not found at path: {content}");
            return;
        }

        try
        {
            var lines = raw ? content.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) : File.ReadAllLines(content);
            for (var i = 0; i < lines.Length; i++)
            {
                foreach (var (x, value) in SplitCells(lines[i]).Index()) onCell(value, x, lines.Length - 2 - i);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"Error processing CSV: {failure.Message}");
        }
    }

    static void ReadLayer(string text, Action<string, Int2> store) => ParseCSV(
        text,
        (value, x, y) =>
        {
            if (value is not ("" or BlankCell)) store(value, new Int2(x, y));
        },
        raw: true);
}
