namespace Waylay.Game.Hub;

/// <summary>The divider under a band of the table, which tells what the rows above it earn.</summary>
public sealed class LeaderboardRewardCard : Component
{
    public required Label Description { get; init; }
    public required Label RewardAmount { get; init; }

    public void Init(LeaderboardConfig.LeagueRewardThreshold threshold)
    {
        var league = LeaderboardController.Instance;
        var table = league.CurrentLeaderboard;
        RewardAmount.Text = ConversionUtils.ToAA(table.GetLeague().GetReward(threshold), 2);
        Description.Text = table.PlayerPlacement < threshold.Rank
            ? Texts.Format("League.ClaimIn", ConversionUtils.ToDynamicTimer(league.GetTimeToEnd()))
            : Texts.Get("League.ReachRank");
    }
}
