namespace Waylay.Game.Hub;

public sealed class LeaderboardConfig
{
    public required IReadOnlyList<Sprite> ProfileIcons { get; init; }

    /// <summary>From the lowest league to the highest.</summary>
    public required IReadOnlyList<LeagueData> LeagueDatas { get; init; }

    /// <summary>From the widest band to the narrowest.</summary>
    public required IReadOnlyList<LeagueRewardThreshold> RewardThresholds { get; init; }

    public int RanksPerLeagues { get; init; } = 100;

    /// <summary>Seconds that one league event lasts.</summary>
    public float LeaderboardTimer { get; init; } = 3 * TimeSpan.SecondsPerDay;

    public LeagueData? GetLeagueData(string Id) => LeagueDatas.FirstOrDefault(league => league.Id == Id);

    /// <summary>The highest league when there is no such league or none at that offset.</summary>
    public LeagueData GetLeagueOffset(string currentId, int offset)
    {
        var current = LeagueDatas.ToList().FindIndex(league => league.Id == currentId);
        return (current < 0 ? null : LeagueDatas.ElementAtOrDefault(current + offset)) ?? LeagueDatas[^1];
    }

    public Sprite? GetProfileIcon(int index) => ProfileIcons.ElementAtOrDefault(index);

    public LeagueRewardThreshold? GetLeagueRewardThreshold(int exactRank) =>
        RewardThresholds.FirstOrDefault(threshold => threshold.Rank == exactRank);

    public sealed record LeagueData(string Id, [property: LocalizedString] string NameKey, Sprite Icon, float RewardMult)
    {
        public string Name => Texts.Get(NameKey);

        /// <summary>The gold that a band earns in this league.</summary>
        public int GetReward(LeagueRewardThreshold band) => (int)(RewardMult * band.SCReward);
    }

    /// <param name="Rank">Placements below this index are inside the band.</param>
    /// <param name="SCReward">Gold, before the league's multiplier.</param>
    public sealed record LeagueRewardThreshold(int Rank, int SCReward);
}
