/*
 * Checks the sizes and places that rows, columns and grids give their children, and how labels
 * wrap and shrink. Rows and columns are settled by a step, whereas the grid and the labels are
 * read directly, without a root or a frame.
 */
namespace Waylay.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nested_layouts_settle_in_the_frame_in_which_a_child_changes()
    {
        var row = new WidgetRow { Spacing = 10, FitsWidth = true, FitsHeight = true }
            .With(new Widget().Sized(100, 40).As(out var first), new Widget().Sized(50, 80).Inactive().As(out var second));
        var column = new WidgetColumn { Padding = new(5), FitsWidth = true, FitsHeight = true, Alignment = Anchor.Left }
            .Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft).With(row, new Widget().Sized(20));
        Stage.Add(new WidgetRoot().With(column));
        app.Step();
        // The inactive child takes no room: 100 + 2 × 5 wide and 40 + 20 + 2 × 5 high.
        Assert.Equal(new Vector2(110, 70), column.Size);

        second.Active = true;
        first.Sized(200, 40);
        app.Step();
        // Now the row is 200 + 10 + 50 wide and 80 high, plus the padding and the lower widget's
        // 20. The row starts at y 25, and the first child, 40 high, is centred in it at 45.
        Assert.Equal(new Vector2(270, 110), column.Size);
        Assert.Equal(new Rect(5, 45, 200, 40), first.ScreenArea);
        Assert.Equal(new Rect(215, 25, 50, 80), second.ScreenArea);
    }

    [Fact]
    public void A_grid_fills_in_reading_order_on_demand()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget().Sized(100, 50)).ToArray();
        var grid = new WidgetGrid(3) { Spacing = new(10), FitsHeight = true }.Sized(320, 0).With(cells);
        grid.Arrange();
        // Five cells in three columns make two rows: 50 + 10 + 50. Offsets go from the top left
        // corner to a cell's centre, so the third is at 2 × 110 + 50 = 270 and the fourth begins
        // the second row.
        Assert.Equal(110, grid.Size.Y);
        Assert.Equal([new(270, -25), new(50, -85)], new[] { cells[2].Offset, cells[3].Offset });
    }

    /// <summary>
    /// A space at a break belongs to neither line, and a blank line stays as an empty one. A word
    /// too long for the width is left whole, while a path breaks after a separator, or between
    /// Chinese or Japanese characters where a name is too long.
    /// </summary>
    [Theory]
    [InlineData("one two three", 200, "one two|three")]
    [InlineData("one\n\ntwo", 900, "one||two")]
    [InlineData("unbreakable word", 50, "unbreakable|word")]
    [InlineData("one two !", 170, "one|two !")]
    [InlineData("kept in /home/ana/saves/Waylay", 300, "kept in|/home/ana/|saves/Waylay")]
    [InlineData(@"C:\Users\ana\AppData", 200, @"C:\Users\|ana\|AppData")]
    [InlineData("in /存档の保存/a", 150, "in|/存档の保|存/a")]
    [InlineData("/home/ana/unbreakable", 50, "/home/|ana/|unbreakable")]
    public void Text_wraps_at_spaces_and_a_path_where_it_must(string text, float width, string expected)
    {
        var label = new Label(text).Wrapping().Sized(width, 400);
        Assert.Equal(expected, string.Join('|', label.Lines.Select(line => text.Substring(line.Start, line.Length))));
    }

    [Fact]
    public void Text_shrinks_to_fit_and_owns_up_when_it_cannot()
    {
        var label = new Label("Éléphant") { FontSize = 60, MinFontSize = 30 }.Sized(200, 100);
        // Strictly between the limits, so the size was found by fitting and is neither the full 60
        // nor the least 30.
        Assert.InRange(label.ShownFontSize, 32, 58);
        Assert.False(label.Overflows);

        label.Text = "Éléphant de mer";
        Assert.Equal((30, true), (label.ShownFontSize, label.Overflows));

        // A hugging label takes its size from the text, so there is nothing left to shrink for.
        label.Hugging();
        Assert.Equal((60, false), (label.ShownFontSize, label.Overflows));
    }
}
