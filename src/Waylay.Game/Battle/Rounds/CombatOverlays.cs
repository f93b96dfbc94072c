/*
 * The display methods go through Show, which stores the overlay's duration, displays the panel and
 * then switches that one overlay on. DisplayInternal clears whatever was up before and schedules
 * Close by the stored duration. CloseInternal adds a burst of silver icons when the overlay for a
 * finished wave closes. CombatRoundController picks the overlay that is due, and times its opening
 * camera run by MatchStartOverlayTime.
 */
namespace Waylay.Game.Battle;

/// <summary>Announces the moments of a raid. Each overlay closes itself, and the raid waits for it.</summary>
public sealed class CombatOverlays : GamePanelController<CombatOverlays>
{
    [IconName] const string SilverIcon = "icon_silver";

    const int SilverIcons = 5;
    const float SilverFlightSeconds = 0.75f;

    /// <summary>
    /// Seconds that the current overlay stays up. Show writes it before each display;
    /// DisplayInternal and the falling heart read it.
    /// </summary>
    float overlayTime;

    public required float MatchStartOverlayTime { get; init; }
    public required float MatchEndOverlayTime { get; init; }
    public required float OverlayTime { get; init; }
    public required SceneObject MatchStartOverlay { get; init; }
    public required SceneObject CombatStartOverlay { get; init; }
    public required SceneObject CombatCompleteOverlay { get; init; }
    public required SceneObject MatchCompleteOverlay { get; init; }
    public required SceneObject LifeLostOverlay { get; init; }
    public required Picture OpponentProfile { get; init; }
    public required Label OpponentName { get; init; }
    public required Label OpponentScore { get; init; }
    public required Label OpponentRank { get; init; }
    public required Picture OpponentRankIcon { get; init; }
    public required Label WaveCounterText { get; init; }
    public required Label WaveCompleteText { get; init; }
    public required Label CombatCurrencyPerRoundText { get; init; }
    public required IReadOnlyList<LifeComponent> LivesIcons { get; init; }

    /// <summary>Leaves out the one for a won raid, after which no other is shown.</summary>
    public void DisableAllOverlays() =>
        MatchStartOverlay.Active = CombatStartOverlay.Active = CombatCompleteOverlay.Active = LifeLostOverlay.Active = false;

    public void DisplaMatchStartOverlay()
    {
        RefreshOpponentInfo();
        Show(MatchStartOverlay, MatchStartOverlayTime);
    }

    public void RefreshOpponentInfo()
    {
        var (opponent, league) = (Battlefield.Opponent, LeaderboardController.Instance.CurrentLeaderboard.GetLeague());
        OpponentName.Text = opponent.Name;
        OpponentProfile.Sprite = opponent.GetProfileIcon();
        OpponentScore.Text = opponent.Score.ToString(App.Current.Platform.Culture);
        OpponentRankIcon.Sprite = league.Icon;
        OpponentRank.Text = league.Name;
    }

    public void DisplayCombatStartOverlay()
    {
        // CurrentRound counts from 0, so the first wave reads as 1.
        WaveCounterText.Text = Texts.Format("Raid.Wave", Battlefield.Rounds.CurrentRound + 1);
        Show(CombatStartOverlay, OverlayTime);
    }

    public void DisplayCombatCompleteOverlay()
    {
        // No + 1 here: OnRoundEnd has already raised CurrentRound, so after the first wave it is
        // 1.
        WaveCompleteText.Text = Texts.Format("Raid.Wave", Battlefield.Rounds.CurrentRound);
        CombatCurrencyPerRoundText.Text = "+" + ConversionUtils.ToAA(GameConfig.CombatCurrencyPerRound, 2);
        Show(CombatCompleteOverlay, OverlayTime);
    }

    public void DisplayMatchCompleteOverlay() => Show(MatchCompleteOverlay, MatchEndOverlayTime);

    public void DisplayLiveLostOverlay()
    {
        // Comes first, since a third of the overlayTime that it sets delays the fall below.
        Show(LifeLostOverlay, OverlayTime);

        // The life that falls may have been won back since this row was last shown.
        var lives = Battlefield.Rounds.CurrentLives;
        // Fills the row as it stood before the loss, so that Set finds just one full heart to
        // drop. With 2 lives left, hearts 0 to 2 are filled and heart 2 falls.
        LifeComponent.Show(LivesIcons, lives + 1);
        for (var i = 0; i < LivesIcons.Count; i++) LivesIcons[i].Set(i < lives, animate: true, overlayTime / 3);
    }

    protected override void OnSingletonInit()
    {
        DisableAllOverlays();
        base.OnSingletonInit();
        LifeComponent.Show(LivesIcons, LivesIcons.Count);
    }

    protected override void DisplayInternal()
    {
        DisableAllOverlays();
        Tween.After(this, overlayTime, Close);
    }

    protected override void CloseInternal()
    {
        // The burst is only for the eye: CombatRoundController.AnimateRoundEnd adds the silver
        // itself.
        if (!CombatCompleteOverlay.Active) return;
        var counters = InventoryHUD.Required;
        var silver = counters.itemComponents[GameConfig.Silver].Icon;
        Utils.BurstIcons(SilverIcon, Object.Position, counters.Object.Parent, silver, SilverIcons, SilverFlightSeconds);
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
    }

    void Show(SceneObject overlay, float seconds)
    {
        // DisplayInternal reads the time and clears the overlays, so the time is set before
        // Display and the overlay switched on after it. In another order the overlay would keep
        // the last one's duration or vanish at once.
        overlayTime = seconds;
        Display();
        overlay.Active = true;
    }
}
