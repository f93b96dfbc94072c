/*
 * Shows the new league and pays the reward for the old one, whose id and placement the caller
 * reads before the promotion replaces the table. The amount is written to the database first and
 * paid halfway through OverlayTime, and the panel closes at its end. OnFirstFrame pays an amount
 * left over from an earlier run.
 */
namespace Waylay.Game.Hub;

/// <summary>Announces a promotion, and pays for the place won in the league left behind.</summary>
public sealed class LeaderboardLeagueOverlay : GamePanelController<LeaderboardLeagueOverlay>
{
    /// <summary>Gold announced and not yet paid. It is saved with the new table, so leaving early loses nothing.</summary>
    public const string OwedKey = "league_up_reward_owed";

    public required float OverlayTime { get; init; }
    public required Picture LeagueIcon { get; init; }
    public required Label LeagueName { get; init; }
    public required SCRewardComponent SCRewardComponent { get; init; }
    public string previousLeagueId { get; private set; } = "";
    public int previousPlacement { get; private set; }

    public void Display(string previousLeagueId, int previousPlacement)
    {
        (this.previousLeagueId, this.previousPlacement) = (previousLeagueId, previousPlacement);
        Display();
    }

    protected override void OnFirstFrame()
    {
        // A running tween means that an announcement is on and will pay by itself.
        if (!Tween.IsRunningOn(this)) PayWhatIsOwed();
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        var league = LeaderboardController.Instance.CurrentLeaderboard.GetLeague();
        (LeagueIcon.Sprite, LeagueName.Text) = (league.Icon, league.Name);
        SCRewardComponent.Init(LeaderboardController.Instance.GetRankReward(previousLeagueId, previousPlacement));
        Database.Instance.SetData(OwedKey, SCRewardComponent.Amount, save: true);

        // Timers of an earlier display would pay or close in the middle of this one.
        Tween.CancelAll(this);
        Tween.After(this, OverlayTime / 2, Pay);
        Tween.After(this, OverlayTime, Close);
    }

    static void PayWhatIsOwed()
    {
        var owed = Database.Instance.GetCount(OwedKey);
        if (owed <= 0) return;
        // Removed before the gold is added, so a second call finds nothing to pay.
        Database.Instance.RemoveData(OwedKey);
        PlayerData.EarnSC(owed);
        PlayerData.Save();
    }

    void Pay()
    {
        SCRewardComponent.IfExists()?.Celebrate(Object.Parent);
        PayWhatIsOwed();
    }
}
