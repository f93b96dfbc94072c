/*
 * Fills a league row's labels and icon in the same way for the list cards, the panel's overlay and
 * the separate player row, which differ only in their widgets.
 */
namespace Waylay.Game.Hub;

/// <summary>Anything that shows one row of the league table.</summary>
public interface IRankView
{
    Label RankText { get; }
    Label NameText { get; }
    Label ScoreText { get; }
    Picture ProfileIcon { get; }
}

public static class RankViews
{
    public static void ShowRank(this IRankView view, int placement, LeaderboardController.Rank rank)
    {
        view.RankText.Text = LeaderboardController.Instance.GetOrdinalFromIndex(placement);
        view.NameText.Text = rank.GetDisplayName();
        view.ScoreText.Text = rank.GetScoreText();
        view.ProfileIcon.Sprite = rank.GetProfileIcon();
    }

    /// <summary>
    /// Takes the placement and the rank from one table, so they belong together.
    /// </summary>
    public static void ShowPlayerRank(this IRankView view)
    {
        var table = LeaderboardController.Instance.CurrentLeaderboard;
        view.ShowRank(table.PlayerPlacement, table.GetPlayerRank());
    }
}
