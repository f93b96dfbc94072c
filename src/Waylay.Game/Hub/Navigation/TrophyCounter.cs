namespace Waylay.Game.Hub;

/// <summary>
/// The player's league score. It leaves its corner to the other counters outside the settlement and under panels.
/// </summary>
public sealed class TrophyCounter : Component
{
    int? shownScore;

    public required SceneObject Container { get; init; }
    public required Label ScoreText { get; init; }

    protected override void OnFrame()
    {
        Container.Active = NavigationHUD.Required.IsCampScene && !SceneCache.Instance.IsAnyPanelOpen;
        var score = LeaderboardController.Instance.CurrentLeaderboard.GetPlayerScore();
        if (score != shownScore) ScoreText.Text = ConversionUtils.ToAA(score, 2);
        shownScore = score;
    }
}
