/*
 * Judges a campaign that has been played to its end, turning its playthroughs and unit trials into
 * claims that hold or are missed. Of picks the bars that the campaign's size allows and yields
 * them one by one; each is built by a method that works out its figure, compares it with the
 * limits at the top and words the measurement for the report. Arenas are counted from 0 in the
 * data and from 1 in the text.
 */
namespace Waylay.Playtest;

/// <summary>What the balance must achieve.</summary>
static class Bars
{
    const int FewestRaids = 50, MostRaids = 150;
    const double LeastWon = 0.6, MostWon = 0.85;

    /// <summary>A shorter campaign is a quick look at the ladder, too few playthroughs to judge the shares by.</summary>
    const int SeedsForShares = 5;

    /// <summary>
    /// An index from 0, compared directly with a raid's arena.
    /// </summary>
    const int FifthArena = 4;

    /// <summary>A random player may win at most this part of what a sensible one wins in as many raids.</summary>
    const double ClearlyWorse = 0.6;

    const float LeastWorth = 0.7f, MostWorth = 1.4f;

    static readonly TimeSpan ShortestRaid = TimeSpan.FromMinutes(1.5), LongestRaid = TimeSpan.FromMinutes(5);

    /// <summary>A campaign cut short is held only to the bars that it can speak for.</summary>
    public static IEnumerable<Bar> Of(Campaign campaign)
    {
        var sensible = campaign.By(Player.Sensible);
        // Pools the raids of all seeds by arena, in ascending order, so that the printed lengths
        // follow the ladder.
        var arenas = sensible.SelectMany(run => run.Raids).GroupBy(raid => raid.Arena).OrderBy(arena => arena.Key).ToList();

        yield return NobodyStalls(sensible);
        if (sensible.Count >= SeedsForShares) yield return WinsAreEarned(sensible);
        yield return RaidsLastMinutes(arenas);
        yield return AimMatters(sensible, campaign.By(Player.PlacingAtRandom));
        // The rest need the whole ladder. A shortened campaign also has no unit trials, and the
        // last bar cannot pick a worst and a best from an empty list.
        if (!campaign.IsWhole) yield break;

        yield return LadderTakesItsTime(sensible, campaign.Arenas - 1);
        yield return UpgradesMatter(campaign.By(Player.NeverUpgrading));
        yield return EveryUnitIsFound(sensible, campaign.Arenas - 1);
        yield return EveryUnitHasItsPlace(campaign);
    }

    static Bar NobodyStalls(List<Playthrough> runs) =>
        new("a sensible player never stalls", !runs.Exists(run => run.HasStalled), List(runs, EndOf));

    /// <summary>Held on each seed apart, so that one lucky or unlucky playthrough cannot hide behind the others.</summary>
    static Bar WinsAreEarned(List<Playthrough> runs)
    {
        // One list for each seed, with one share for each arena: 13 wins in 20 raids give 0.65,
        // which is within the limits. A seed that never left the first arena has an empty list,
        // which passes and is shown as "none".
        var shares = runs.ConvertAll(run => run.Raids.Where(raid => raid.Arena > 0).GroupBy(raid => raid.Arena)
            .Select(arena => arena.Average(raid => raid.Won ? 1.0 : 0)).ToList());
        return new(
            $"a sensible player wins {LeastWon:0%} to {MostWon:0%} in every arena after the first, on every seed",
            shares.TrueForAll(seed => seed.TrueForAll(share => share is >= LeastWon and <= MostWon)),
            List(shares, seed => seed.Count == 0 ? "none" : $"{seed.Min():0%}-{seed.Max():0%}"));
    }

    static Bar RaidsLastMinutes(List<IGrouping<int, RaidRecord>> arenas)
    {
        var lengths = arenas.Select(CampaignReport.MeanLength).ToList();
        return new(
            $"a raid lasts {ShortestRaid.TotalMinutes} to {LongestRaid.TotalMinutes} minutes, on average in every arena",
            lengths.TrueForAll(length => length >= ShortestRaid && length <= LongestRaid),
            List(lengths, CampaignReport.Minutes));
    }

    static Bar AimMatters(List<Playthrough> sensible, List<Playthrough> random)
    {
        // Pairs the players by seed, since both lists keep the campaign's order of seeds, and then
        // raid by raid. Zip stops at the shorter run, so 80 raids against 30 give 30 pairs at
        // most. The sensible player's arena alone decides whether a pair counts.
        var pairs = sensible.Zip(random).Select(pair => pair.First.Raids.Zip(pair.Second.Raids)).SelectMany(raids => raids)
            .Where(pair => pair.First.Arena > 0).ToList();
        var (aimed, scattered) = (pairs.Count(pair => pair.First.Won), pairs.Count(pair => pair.Second.Won));
        // With 20 wins for the sensible player, the random one may have 12 at most.
        return new(
            "a player who places at random does clearly worse",
            scattered <= aimed * ClearlyWorse,
            $"{scattered} wins against {aimed} in {pairs.Count} raids each, lessons aside");
    }

    static Bar LadderTakesItsTime(List<Playthrough> runs, int lastArena)
    {
        // The index of the first raid in the last arena equals the number of raids played before
        // it. It is -1 for a run that never got there, which falls below the lower limit and so
        // misses the bar.
        var raids = runs.ConvertAll(run => run.Raids.ToList().FindIndex(raid => raid.Arena == lastArena));
        return new(
            $"a sensible player reaches the last arena in {FewestRaids} to {MostRaids} raids",
            raids.TrueForAll(count => count is >= FewestRaids and <= MostRaids),
            List(raids, count => count < 0 ? "never" : $"{count}"));
    }

    static Bar UpgradesMatter(List<Playthrough> runs) => new(
        $"a player who never upgrades stalls ({Playthrough.Patience} defeats in a row) by the fifth arena",
        runs.TrueForAll(run => run.HasStalled && run.Raids[^1].Arena <= FifthArena),
        List(runs, EndOf));

    static Bar EveryUnitIsFound(List<Playthrough> runs, int lastArena)
    {
        // A unit first found in the last arena itself counts as missing, just like one never
        // found, because it came too late to help on the way there.
        var missing = runs.SelectMany(run => run.Raids.Where(raid => raid.Arena == lastArena).SelectMany(raid => raid.Found)
            .Concat(run.NeverFound).Select(unit => $"{unit} (seed {run.Seed})")).ToList();
        return new(
            "every unit is found on the way to the last arena",
            missing.Count == 0,
            missing.Count == 0 ? "all" : "not " + string.Join(", ", missing));
    }

    static Bar EveryUnitHasItsPlace(Campaign campaign)
    {
        // Worth is relative to the trials of the same rank, with 1 as their mean. The lowest and
        // highest over all trials therefore bound every rank at once, and checking these two is
        // enough.
        var (worst, best) = (campaign.Trials.MinBy(campaign.WorthOf)!, campaign.Trials.MaxBy(campaign.WorthOf)!);
        return new(
            $"every unit is worth {LeastWorth:0%} to {MostWorth:0%} of the mean for its silver, at every rank",
            campaign.WorthOf(worst) >= LeastWorth && campaign.WorthOf(best) <= MostWorth,
            $"{campaign.WorthOf(worst):0%} ({worst.Unit}) to {campaign.WorthOf(best):0%} ({best.Unit})");
    }

    static string EndOf(Playthrough run) => run.HasStalled ? $"stalls in {run.Raids[^1].Arena + 1}" : "gets through";

    static string List<T>(IEnumerable<T> items, Func<T, string> text) => string.Join(", ", items.Select(text));

    public sealed record Bar(string Claim, bool Holds, string Measured);
}
