/*
 * Offers the player the reward for the rank reached in the league, and pays it when the panel is
 * closed. TryDisplay runs when the league's timer expires, or at start-up for an offer that is
 * still open; it sets the saved flag and opens the panel. OnContinue is the only step that pays,
 * and it does so only while the flag is set.
 */
namespace Waylay.Game.Hub;

/// <summary>Pays for the player's place when a league event ends.</summary>
public sealed class LeaderboardRewardPanel : GamePanelController<LeaderboardRewardPanel>
{
    /// <summary>The next event has begun by the time the reward is offered, so the offer itself has to be saved.</summary>
    public const string UnclaimedKey = "leaderboard_reward_unclaimed";

    public required Button CloseButton { get; init; }
    public required SCRewardComponent SCRewardComponent { get; init; }
    public required Label RankText { get; init; }

    public static bool IsUnclaimed
    {
        get => Database.Instance.GetData(UnclaimedKey, false);
        private set => Database.Instance.SetData(UnclaimedKey, value, save: true);
    }

    static LeaderboardController League => LeaderboardController.Instance;

    public void TryDisplay()
    {
        // The flag is worked out anew, so a rank that earns 0 clears it and shows nothing.
        IsUnclaimed = League.GetCurrentPlayerRankReward() > 0;
        if (IsUnclaimed) Display();
    }

    public void OnContinue()
    {
        if (IsUnclaimed)
        {
            // Cleared before the payment, so that a second press only closes the panel.
            IsUnclaimed = false;
            SCRewardComponent.Celebrate(Object.Parent);
            PlayerData.EarnSC(League.GetCurrentPlayerRankReward());
            PlayerData.Save();
        }

        Close();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        CloseButton.Clicked.Add(OnContinue);
        League.onTimerExpired.Listen(this, TryDisplay);
        // The listener is in place before this check, and a saved offer is taken up here only if
        // the check returns false.
        if (!League.UpdateTimerExpiration(restartIdExpired: true) && IsUnclaimed) TryDisplay();
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        RankText.Text = Texts.Format("League.YouRanked", League.GetOrdinalFromIndex(League.CurrentLeaderboard.PlayerPlacement));
        SCRewardComponent.Init(League.GetCurrentPlayerRankReward());
    }
}
