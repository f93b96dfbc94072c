/*
 * Checks the merge table and the board layouts built from it. The public Faults first follows
 * merge results to an item and then to the templates that build it. It then hands each layout to
 * the private overload, which yields bare faults that the caller prefixes with the level.
 */
namespace Waylay.Tests;

sealed class GridTableRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var items = content.Tables.GridItemData;
        foreach (var item in items.Values.Where(item => item.mergeResult != ""))
        {
            if (!items.TryGetValue(item.mergeResult, out var result))
                yield return $"Grid item {item.id}: there is no item '{item.mergeResult}' to merge into.";
            else if (!MakesMergeableItems(content, result.templateId))
                yield return $"Grid item {item.id}: it merges into '{result.id}', which is not a mergeable item.";
        }

        foreach (var (level, layout) in content.Tables.GridLayoutData)
        {
            foreach (var fault in Faults(layout, items)) yield return $"Grid level {level}: {fault}.";
        }
    }

    /// <summary>
    /// Entries sharing the id are pooled, and one template that builds without a MergeGridItem
    /// fails the item. With no entry at all the result is true, as All holds for an empty sequence.
    /// </summary>
    static bool MakesMergeableItems(ContentSurvey content, string templateId) => content.All<TemplateConfig.TemplateMap>()
        .Where(entry => entry.Thing.id == templateId)
        .SelectMany(entry => entry.Thing.templates)
        .All(template => template.Build().Get<MergeGridItem>() is not null);

    static IEnumerable<string> Faults(GridLayoutData layout, OrderedDictionary<string, GridItemData> items)
    {
        // A layer's last line is read as row -1, below the board, so tiles there are not cells.
        var cells = layout.tileLayer.Keys.Where(cell => cell.Y >= 0).ToList();
        if (cells.Count == 0) yield return "it has no cell";
        foreach (var (cell, item) in layout.objectLayer.Where(entry => !items.ContainsKey(entry.Value)))
            yield return $"there is no item '{item}' for {cell}";

        foreach (var cell in layout.objectLayer.Keys.Except(cells)) yield return $"the item at {cell} is off the board";
        foreach (var cell in layout.costLayer.Keys.Except(cells)) yield return $"the price at {cell} is off the board";
        foreach (var cell in layout.clusterLayer.Keys.Except(cells)) yield return $"the area at {cell} is off the board";
        foreach (var cell in cells.Except(layout.clusterLayer.Keys)) yield return $"the cell at {cell} is in no area";

        // Area numbers 0, 0, 1, 3 become 0, 1, 3 and are compared with 0, 1, 2, which is a fault.
        var areas = layout.clusterLayer.Values.Distinct().Order().ToList();
        if (!areas.SequenceEqual(Enumerable.Range(0, areas.Count))) yield return "its areas do not run from 0 without gaps";
    }
}
