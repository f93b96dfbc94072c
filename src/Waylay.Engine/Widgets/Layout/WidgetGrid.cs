namespace Waylay.Engine.Widgets;

/// <summary>Children in reading order, each in the middle of a cell as large as the largest of them.</summary>
public sealed class WidgetGrid(int columns, string name = "") : WidgetLayout(name)
{
    Vector2 cell;

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A last row that is not full stands in the middle, where otherwise it starts at the left.</summary>
    public bool CentresLastRow { get; init; }

    private protected override Vector2 Measure(List<Widget> children)
    {
        cell = default;
        foreach (var child in children) cell = Vector2.Max(cell, child.Size);
        var counts = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        return counts * (cell + Spacing) - Spacing;
    }

    private protected override void Place(List<Widget> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var inRow = Math.Min(columns, children.Count - i / columns * columns);
            var indent = CentresLastRow ? (Math.Min(columns, children.Count) - inRow) / 2f : 0;
            var step = new Vector2(i % columns + indent, i / columns) * (cell + Spacing);
            Put(children[i], new(block.X + step.X, block.Top - step.Y - cell.Y, cell.X, cell.Y), Anchor.Centre);
        }
    }
}
