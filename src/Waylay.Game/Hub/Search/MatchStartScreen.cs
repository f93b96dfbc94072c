/*
 * Picks an opponent at once, then plays a search of random length before revealing it.
 * DisplayInternal fills both sides through UpdateUI while the found view is still hidden, and
 * schedules ShowMatchFound, which swaps the views and schedules the load of the raid scene. The
 * wait before loading is between 5 and 7 seconds: 1 to 3 for the search and 4 for the match. The
 * choice is handed on through OpponentRaidIndex.
 */
namespace Waylay.Game.Hub;

/// <summary>Looks for an opponent, shows the two sides and starts the raid. There is no way back from it.</summary>
public sealed class MatchStartScreen : GamePanelController<MatchStartScreen>
{
    const float ShortestSearch = 1, LongestSearch = 3;
    const float MatchSeconds = 4;

    /// <summary>The league row of the raid's opponent, kept from the hub into the raid.</summary>
    public static int OpponentRaidIndex
    {
        // A position in Ranks rather than an id, so it stands for the same opponent only as long
        // as the rows keep their order.
        get => PerRun<State>.Value.OpponentRaidIndex;
        set => PerRun<State>.Value.OpponentRaidIndex = value;
    }

    public required string LoadSceneName { get; init; }
    public required SceneObject FindOpponentContainer { get; init; }
    public required SceneObject OpponentFoundContainer { get; init; }
    public required Label PlayerNameText { get; init; }
    public required Label PlayerLeagueNameText { get; init; }
    public required Picture PlayerLeagueIcon { get; init; }
    public required Label[] PlayerScoreText { get; init; }
    public required Picture PlayerProfileIcon { get; init; }
    public required Label EnemyNameText { get; init; }
    public required Label EnemyLeagueNameText { get; init; }
    public required Picture EnemyLeagueIcon { get; init; }
    public required Label EnemyScoreText { get; init; }
    public required Picture EnemyProfileIcon { get; init; }

    public void UpdateUI(int opponentIndex)
    {
        OpponentRaidIndex = opponentIndex;
        var table = LeaderboardController.Instance.CurrentLeaderboard;
        // The index must lie within Ranks. Both sides come from one table, which is why they share
        // the league's name and icon.
        var (league, player, enemy) = (table.GetLeague(), table.GetPlayerRank(), table.Ranks[opponentIndex]);
        PlayerLeagueNameText.Text = EnemyLeagueNameText.Text = league.Name;
        PlayerLeagueIcon.Sprite = EnemyLeagueIcon.Sprite = league.Icon;

        PlayerNameText.Text = player.GetDisplayName();
        PlayerProfileIcon.Sprite = player.GetProfileIcon();
        foreach (var score in PlayerScoreText) score.Text = player.GetScoreText();

        EnemyNameText.Text = enemy.GetDisplayName();
        EnemyProfileIcon.Sprite = enemy.GetProfileIcon();
        EnemyScoreText.Text = enemy.GetScoreText();
    }

    public void ShowMatchFound()
    {
        FindOpponentContainer.Active = false;
        OpponentFoundContainer.Active = true;
        Haptics.Heavy();
        Tween.After(this, MatchSeconds, () => LoadingScreen.Required.CoverAndLoad(LoadSceneName));
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        FindOpponentContainer.Active = true;
        OpponentFoundContainer.Active = false;
        UpdateUI(LeaderboardController.Instance.PickRandomOpponent());
        // Drops a search or a load still pending from an earlier display, or two could run side by
        // side.
        Tween.CancelAll(this);
        Tween.After(this, Rng.Float(ShortestSearch, LongestSearch), ShowMatchFound);
    }

    sealed class State
    {
        public int OpponentRaidIndex;
    }
}
