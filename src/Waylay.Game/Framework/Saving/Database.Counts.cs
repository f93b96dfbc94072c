namespace Waylay.Game.Framework;

// Reading what must lie in a range. What does not is logged and mended, so that nothing further on has to doubt it.
public sealed partial class Database
{
    /// <summary>More than any player reaches, and little enough for prices and damage to be reckoned from it.</summary>
    public const int LargestCount = 1_000_000;

    /// <summary>A level or a tally, from 0 to <paramref name="most"/>.</summary>
    public int GetCount(string key, int d = 0, int most = LargestCount)
    {
        var stored = GetData(key, d);
        var count = Math.Clamp(stored, 0, most);
        if (count == stored) return count;
        ReportLoss(key, $"{stored} is taken as {count}");
        SetData(key, count, save: false);
        return count;
    }

    /// <summary>Amounts by item id, without any debts. Shared with the store if there are any.</summary>
    public Dictionary<string, int> GetAmounts(string key)
    {
        var amounts = GetData(key, new Dictionary<string, int>());
        foreach (var (id, amount) in amounts)
        {
            if (amount >= 0) continue;
            ReportLoss(key, $"{amount} {id} is taken as none");
            amounts.Remove(id);
        }

        return amounts;
    }

    /// <summary>Says what of a saved value the game cannot use.</summary>
    public static void ReportLoss(string key, string what) => Log.Warning($"The saved '{key}' is not kept whole: {what}.");
}
