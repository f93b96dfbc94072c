namespace Waylay.Game.Hub;

// The player's row moving to its new place, and the promotion that first place brings.
public sealed partial class LeaderboardContainer
{
    const int SettleFrames = 3;
    const float TravelSeconds = 0.5f;
    const float AdmireSeconds = 1;

    Action? afterRankChange;

    Routine? rankChange;

    public bool isAnimating { get; private set; }

    static bool IsEventRewardOnOffer => LeaderboardRewardPanel.HasInstance() && LeaderboardRewardPanel.IsUnclaimed;

    /// <summary>Moves the player's row from where the panel shows it to where the table now has it.</summary>
    public void AnimateRankChange(Action? callback)
    {
        // One run shows every change so far; two would fight over the row.
        afterRankChange += callback;
        if (!isAnimating) Run(RankChange());
    }

    // Every frame, because the reward panel needs input while it is on offer.
    void HoldInput() => Utils.SetInputState(IsEventRewardOnOffer, rankChange!);

    IEnumerator<Wait> RankChange()
    {
        isAnimating = true;
        rankChange = Routine.Current;
        HoldInput();
        for (var frame = 0; frame < SettleFrames; frame++) yield return Wait.NextFrame;

        // An event that has just ended is paid first, while the player still holds the place that earned it.
        while (IsEventRewardOnOffer) yield return Wait.NextFrame;
        yield return Wait.Seconds(2 * AnimationTime);
        yield return Wait.For(MovePlayerRow());
        while (IsEventRewardOnOffer) yield return Wait.NextFrame;
        yield return Wait.For(PromoteIfFirst());

        Utils.SetInputState(true, rankChange!);
        isAnimating = false;
        (var callback, afterRankChange) = (afterRankChange, null);
        callback?.Invoke();
    }

    IEnumerator<Wait> MovePlayerRow()
    {
        var oldPlace = playerCard.Container.Position;
        RefreshUI();
        BuildCurrentRanks();
        playerCard.SetAttach(false, oldPlace);
        yield return Wait.NextFrame;

        // Near an end of the table the list cannot bring the new place under the row, so the row goes to meet it.
        var oldScroll = LeaderboardCardParent.Offset;
        CentreOnPlayer();
        var (newScroll, newPlace) = (LeaderboardCardParent.Offset, playerCard.Object.Position);
        LeaderboardCardParent.Offset = oldScroll;
        Tween.Slide(LeaderboardCardParent, newScroll, TravelSeconds).Eased(Ease.InOutExpo);
        Tween.Move(playerCard.Container, newPlace, TravelSeconds).Eased(Ease.InOutExpo);
        yield return Wait.Seconds(TravelSeconds);

        playerCard.SetAttach(true, newPlace);
        yield return Wait.Seconds(AdmireSeconds);
    }

    IEnumerator<Wait> PromoteIfFirst()
    {
        var (leagueId, placement) = (Table.LeagueId, Table.PlayerPlacement);
        if (!League.CheckPlayerLeagueUp() || LeaderboardLeagueOverlay.Instance is not { } overlay) yield break;
        overlay.Display(leagueId, placement);
        yield return Wait.Seconds(overlay.OverlayTime);

        RefreshUI();
        BuildCurrentRanks();
        CentreOnPlayer();
        yield return Wait.Seconds(AdmireSeconds);
    }
}
