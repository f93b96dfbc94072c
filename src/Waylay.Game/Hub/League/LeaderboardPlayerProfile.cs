/*
 * Shows the player's rank outside the league panel and redraws it when the placement in the table
 * changes. Each frame compares one number, so the labels are left alone until the player moves.
 */
namespace Waylay.Game.Hub;

/// <summary>The player's own row, away from the table.</summary>
public sealed class LeaderboardPlayerProfile : Component, IRankView
{
    int cachedPlayerPlacement = -1;

    public required Label RankText { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Picture ProfileIcon { get; init; }

    static int PlayerPlacement => LeaderboardController.Instance.CurrentLeaderboard.PlayerPlacement;

    public void UpdateUI()
    {
        cachedPlayerPlacement = PlayerPlacement;
        this.ShowPlayerRank();
    }

    protected override void OnFirstFrame() => UpdateUI();

    protected override void OnFrame()
    {
        if (PlayerPlacement != cachedPlayerPlacement) UpdateUI();
    }
}
