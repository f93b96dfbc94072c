/*
 * Checks that merge results and placed items exist in the item table, and that items lie on a tile
 * of their level's board.
 */
namespace Waylay.Tests;

sealed class GridTableRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var items = content.Tables.GridItemData;
        foreach (var item in items.Values.Where(item => item.mergeResult != "" && !items.ContainsKey(item.mergeResult)))
            yield return $"Grid item {item.id}: there is no item '{item.mergeResult}' to merge into.";

        foreach (var (level, layout) in content.Tables.GridLayoutData)
        {
            if (layout.GridHeight == 0) yield return $"Grid level {level}: it has no cell.";
            foreach (var (cell, item) in layout.objectLayer)
            {
                if (!items.ContainsKey(item)) yield return $"Grid level {level}, cell {cell}: there is no item '{item}'.";
                // A tile alone is not enough: row -1 holds a layer's last line, which lies below
                // the board, so an item there is reported even with a tile under it.
                if (cell.Y < 0 || !layout.tileLayer.ContainsKey(cell))
                    yield return $"Grid level {level}: '{item}' at {cell} is off the board.";
            }
        }
    }
}
