/*
 * Pins down how CSVReader splits text into tables, records, pairs and grid layers. The grid tests
 * share one rule: rows are numbered downwards and the last line gets -1.
 */
namespace Waylay.Tests;

public class CSVReaderTests
{
    [Fact]
    public void A_table_reads_alike_with_either_line_ending_and_short_rows_lack_columns()
    {
        // Cells are trimmed, the short row "c" has no name entry at all, and the final line break
        // yields one more row with an empty id.
        Assert.Equal(
            [new() { ["id"] = "a", ["name"] = "b" }, new() { ["id"] = "c" }, new() { ["id"] = "" }],
            CSVReader.ReadTable("id, name\r\na , b\r\nc\n"));
        Assert.Empty(CSVReader.ReadTable(""));
        Assert.Throws<FormatException>(() => CSVReader.ReadTable("id,id\na,b"));
    }

    [Fact]
    public void Quoted_cells_text_lists_and_pairs_keep_their_own_syntax()
    {
        Assert.Equal("one, two", CSVReader.ReadLocaTable("key,text,more\na,\"one, two\",c")[0]["text"]);
        // A record loses the line break before its separator but keeps its leading space, and the
        // closing separator leaves an empty record at the end.
        Assert.Equal([" a,\nb", "c", ""], CSVReader.ReadPreprocessedArray(" a,\nb\n\u001Ec\n\u001E"));
        Assert.Equal(new() { ["a"] = "1", ["b"] = "2" }, CSVReader.ReadKeyValuePair("a, 1\r\nb,2,3"));
        // Here the final line break does matter: the empty last line has no comma and so is no
        // pair.
        Assert.Throws<FormatException>(() => CSVReader.ReadKeyValuePair("a,1\n"));
        Assert.Throws<FormatException>(() => CSVReader.ReadKeyValuePair("a,1\na,2"));
    }

    [Fact]
    public void A_layers_last_line_lies_below_the_board_and_only_tiles_size_it()
    {
        // The blank line is skipped, leaving rows 1, 0 and -1. "far" stands in the fifth column,
        // yet the width stays 3, as only the third argument, the tiles, sets the size.
        var layout = CSVReader.ReadGridLayoutCSV("1,B\r\n\r\n7,3\n,4", "B,B,B,B,far\nB", "B,B,x\nx\nx", "");

        Assert.Equal(new() { [new(0, 1)] = 1, [new(0, 0)] = 7, [new(1, 0)] = 3, [new(1, -1)] = 4 }, layout.costLayer);
        Assert.Equal((3, 2), (layout.GridWidth, layout.GridHeight));
    }

    [Fact]
    public void A_bad_cell_ends_its_own_layer_only()
    {
        using var game = new TestGame();
        var layout = CSVReader.ReadGridLayoutCSV("1,dear,3\nB", "acorn\nB", "x\nB", "2\nB");

        Assert.StartsWith("Error processing CSV: ", Assert.Single(game.TakeErrors()));
        // Reading of the costs stops at "dear", so 1 is kept and the 3 behind it is lost, while
        // the other layers are read in full.
        Assert.Equal([1], layout.costLayer.Values);
        Assert.Equal(("acorn", 2, 1), (layout.objectLayer[default], layout.clusterLayer[default], layout.GridWidth));
    }

    [Fact]
    public void A_layer_read_from_a_file_counts_its_blank_lines()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, "layer.csv");
        var cells = new List<(string, int, int)>();
        // Called before the file exists: this logs the error and reports no cell.
        CSVReader.ParseCSV(path, (value, x, y) => cells.Add((value, x, y)), raw: false);
        File.WriteAllText(path, "a\n\nb");
        CSVReader.ParseCSV(path, (value, x, y) => cells.Add((value, x, y)), raw: false);

        Assert.Equal([$"CSV file not found at path: {path}"], game.TakeErrors());
        Assert.Equal([("a", 0, 1), ("", 0, 0), ("b", 0, -1)], cells);
    }
}
