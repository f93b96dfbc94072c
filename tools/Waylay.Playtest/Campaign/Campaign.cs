using System.Collections.Concurrent;

namespace Waylay.Playtest;

/// <summary>Plays the game from new saves in every way that the balance is held against, and judges the outcome.</summary>
sealed class Campaign
{
    /// <summary>Twice what the way to the last arena may take; a player who needs more is lost anyway.</summary>
    const int MostRaids = 300;

    /// <summary>Enough to tell a random player from a sensible one.</summary>
    const int MostRandomRaids = 30;

    const int MostCores = 4;

    /// <param name="arenas">How many to play; the whole ladder at 0.</param>
    public Campaign(int firstSeed, int seeds, int arenas)
    {
        using var game = TestGame.In(SceneNames.Hub);
        var (data, allSeeds) = (DataLoader.Instance, Enumerable.Range(firstSeed, Math.Max(1, seeds)).ToList());
        IsWhole = arenas == 0 || arenas >= data.ArenaInfos.Count;
        Arenas = IsWhole ? data.ArenaInfos.Count : arenas;
        Playthroughs = [.. from player in Enum.GetValues<Player>() from seed in allSeeds select new Playthrough(player, seed)];
        Trials = IsWhole
            ? [.. from unit in data.UnitDatas.Keys from rank in UnitTrial.Ranks select new UnitTrial(unit, rank, allSeeds)]
            : [];
    }

    public int Arenas { get; }
    public bool IsWhole { get; }
    public IReadOnlyList<Playthrough> Playthroughs { get; }
    public IReadOnlyList<UnitTrial> Trials { get; }

    public int Run()
    {
        Action[] games = [.. Playthroughs.Select(Playing), .. Trials.Select(Action (trial) => trial.Play)];
        try
        {
            // One at a time and in order, so that the long playthroughs start first.
            Parallel.ForEach(
                Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = MostCores },
                play => play());
        }
        catch (AggregateException failures)
        {
            foreach (var failure in failures.InnerExceptions) Console.Error.WriteLine(failure);
            return 1;
        }

        CampaignReport.Print(this);
        var bars = Bars.Of(this).ToList();
        Console.WriteLine();
        foreach (var bar in bars) Console.WriteLine($"{(bar.Holds ? "holds " : "MISSED")}  {bar.Claim}: {bar.Measured}");
        return bars.TrueForAll(bar => bar.Holds) ? 0 : 1;
    }

    public List<Playthrough> By(Player player) => [.. Playthroughs.Where(playthrough => playthrough.Player == player)];

    /// <summary>A trial's damage, with what its hold-up adds to the rest of a deck, against the mean at its rank.</summary>
    public float WorthOf(UnitTrial trial)
    {
        var peers = Trials.Where(peer => peer.At == trial.At).ToList();
        var restOfDeck = (UnitDeckController.DECK_LIMIT - 1) * peers.Average(peer => peer.DamagePerSilver);
        return Contribution(trial) / peers.Average(Contribution);

        float Contribution(UnitTrial of) => of.DamagePerSilver + of.HoldUp * restOfDeck;
    }

    Action Playing(Playthrough playthrough) => () =>
    {
        try
        {
            playthrough.Play(Arenas, playthrough.Player == Player.PlacingAtRandom ? MostRandomRaids : MostRaids);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{playthrough.Player}, --seed {playthrough.Seed}, failed in raid {playthrough.Raids.Count + 1}.", failure);
        }
    };
}
