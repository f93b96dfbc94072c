/*
 * Prints the results of a campaign to the console as fixed-width tables. Print starts with the
 * sensible player's runs one by one, goes on to the totals of each way of playing over all seeds,
 * and ends with the unit trials if any were held. Both kinds of raid table get their lines from
 * Row, which divides gold and hours by the number of players it is told. Raids hold arenas counted
 * from 0, so Row adds one, but the decks in them already count levels and stars from 1 and are
 * printed as they are.
 */
namespace Waylay.Playtest;

/// <summary>The campaign's tables. Arenas, levels and stars count from 1 here, as they do on the screen.</summary>
static class CampaignReport
{
    /// <summary>
    /// The gaps match the widths in Row, so a change to a column there needs the same change here.
    /// </summary>
    const string ArenaColumns = "arena raids  won share escapes  raid (least-most)    gold upgrades wagons  played  waited";

    public static void Print(Campaign campaign)
    {
        foreach (var run in campaign.By(Player.Sensible))
        {
            Console.WriteLine($"\n{run.Player}, seed {run.Seed}\n{ArenaColumns}  last deck (level*stars); found");
            foreach (var arena in run.Raids.GroupBy(raid => raid.Arena)) Console.WriteLine($"{Row(arena, 1)}  {Units(arena)}");
        }

        foreach (var runs in campaign.Playthroughs.GroupBy(run => run.Player))
        {
            Console.WriteLine($"\n{runs.Key}, all seeds (gold and hours for each player)\n{ArenaColumns}");
            // A player who stalled earlier has no share in an arena's gold and hours, so the
            // divisor counts only runs whose last raid was in this arena or beyond. If two of five
            // runs end in arena 2 and three in arena 3, arena 3 divides by three. Each run must
            // hold at least one raid, or the index from the end throws.
            foreach (var arena in runs.SelectMany(run => run.Raids).GroupBy(raid => raid.Arena).OrderBy(arena => arena.Key))
                Console.WriteLine(Row(arena, runs.Count(run => run.Raids[^1].Arena >= arena.Key)));
        }

        if (campaign.Trials.Count > 0) PrintTrials(campaign);
    }

    public static TimeSpan MeanLength(IEnumerable<RaidRecord> raids) =>
        TimeSpan.FromSeconds(raids.Average(raid => raid.Length.TotalSeconds));

    /// <summary>
    /// Minutes don't roll over into hours: an hour, a quarter and five seconds reads 75:05.
    /// </summary>
    public static string Minutes(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";

    /// <summary>Escapes and upgrades are for each raid.</summary>
    static string Row(IGrouping<int, RaidRecord> raids, int players)
    {
        var (count, won) = (raids.Count(), raids.Count(raid => raid.Won));
        var range = $"({Minutes(raids.Min(raid => raid.Length))}-{Minutes(raids.Max(raid => raid.Length))})";
        return $"{raids.Key + 1,5} {count,5} {won,4} {(double)won / count,5:0%} "
            + $"{raids.Average(raid => raid.WavesEscaped),7:0.00} "
            + $"{Minutes(MeanLength(raids)),5} {range,12} {raids.Sum(raid => raid.Gold) / players,7} "
            + $"{raids.Average(raid => raid.Upgrades),8:0.0} {raids.Max(raid => raid.Wagons),6} "
            + $"{Hours(raid => raid.Played),7} {Hours(raid => raid.Waited),7}";

        string Hours(Func<RaidRecord, TimeSpan> time) => $"{raids.Sum(raid => time(raid).TotalHours) / players:0.00} h";
    }

    static string Units(IEnumerable<RaidRecord> raids)
    {
        // Takes the deck of the group's last raid, so the raids must come in the order they were
        // played.
        var deck = string.Join(' ', raids.Last().Deck.Select(unit => $"{unit.Id} {unit.Level}*{unit.Stars}"));
        return string.Join("; +", [deck, .. raids.SelectMany(raid => raid.Found)]);
    }

    static void PrintTrials(Campaign campaign)
    {
        var decks = campaign.By(Player.Sensible).SelectMany(run => run.Raids).Select(raid => raid.Deck).ToList();
        // The 21 places are those of the three figures below with their spaces: 10 + 1 + 4 + 1 +
        // 5.
        var ranks = UnitTrial.Ranks.Select(rank => $"{$"level {rank.Level + 1}*{rank.Stars + 1}",21}");
        Console.WriteLine("\nUnits: damage a wave for each silver, hold-up of the caravan, worth against the mean");
        Console.WriteLine($"{"unit",-10}{string.Concat(ranks)}  fielded");
        foreach (var unit in campaign.Trials.GroupBy(trial => trial.Unit))
        {
            // The figures stand under the right rank only if each unit's trials come in the order
            // of UnitTrial.Ranks; grouping keeps the order they had.
            var figures = unit.Select(trial =>
                $"{trial.DamagePerSilver,10:0.0} {trial.HoldUp,4:0%} {campaign.WorthOf(trial),5:0%}");
            var fielded = decks.Average(deck => deck.Any(card => card.Id == unit.Key) ? 1.0 : 0);
            Console.WriteLine($"{unit.Key,-10}{string.Concat(figures)} {fielded,8:0%}");
        }
    }
}
