/*
 * Checks the arena table for gaps in its indices and each arena for values that could not be
 * played: no chest, no wagon, no win, or ranges that run backwards.
 */
namespace Waylay.Tests;

sealed class ArenaRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var arenas = content.Tables.ArenaInfos;
        // As many indices as there are arenas must run from zero. With the keys 0, 1 and 3 the
        // range is 0 to 2, so 2 is reported.
        foreach (var index in Enumerable.Range(0, arenas.Count).Except(arenas.Keys))
            yield return $"Arenas: index {index} is missing.";
        foreach (var arena in arenas.Values)
        {
            var place = $"Arena {arena.Index}";
            if (arena.ChestCount < 1 || content.Tables.GetChestsForArena(arena.Index).Count == 0)
                yield return $"{place}: it gives no chest.";

            // The first slot of a caravan is its head, which cannot be destroyed.
            if (arena.CaravanSize < 2 || arena.TotalRounds < 1) yield return $"{place}: it has no wagon to destroy.";
            if (arena.Wins < 1) yield return $"{place}: it asks for no win.";
            // Equal lengths pass, as a range of one.
            if (arena.MinLineLength < 1 || arena.MaxLineLength < arena.MinLineLength)
                yield return $"{place}: its road lengths are no range.";
            foreach (var items in arena.ExtraItems.GroupBy(item => item.Id))
            {
                if (items.Count() > 1) yield return $"{place}: it lists '{items.Key}' twice.";
                if (items.Any(item => item.Range.Start < 0 || item.Range.Length < 0))
                    yield return $"{place}: the counts of '{items.Key}' are no range.";
            }
        }
    }
}
