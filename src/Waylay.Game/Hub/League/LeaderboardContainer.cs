/*
 * Draws the league table as a scrolling list and plays the player's change of rank.
 * DisplayInternal builds the rows from the table as it stands, then lets the scores drift and
 * leaves the rows alone; once the scroll has settled, ResetScrollInternal starts the animation,
 * which rebuilds them. Cards are pooled between builds, while dividers are destroyed and created
 * again. isAnimating blocks the close button and changes to the overlay while the row travels.
 */
namespace Waylay.Game.Hub;

/// <summary>The league table, with its reward dividers and the event's countdown.</summary>
public sealed partial class LeaderboardContainer : GamePanelController<LeaderboardContainer>, IRankView
{
    readonly Queue<LeaderboardCard> pooledCards = [];
    readonly List<LeaderboardCard> leaderboardCards = [];
    readonly List<LeaderboardRewardCard> leaderboardRewardCards = [];
    Action? endOfScrollCallback;
    int shownSeconds;

    public required Button CloseButton { get; init; }
    public required Picture LeagueIcon { get; init; }
    public required Label LeagueName { get; init; }
    public required Label Timer { get; init; }
    public required Template LeaderboardCardTemplate { get; init; }
    public required Template LeaderboardRewardCardTemplate { get; init; }

    /// <summary>The content of a scroll view, hanging from the view's centre.</summary>
    public required WidgetLayout LeaderboardCardParent { get; init; }

    /// <summary>A copy of the player's row, for while that is scrolled out of view.</summary>
    public required SceneObject PlayerOverlay { get; init; }

    public required Label RankText { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Picture ProfileIcon { get; init; }
    /// <summary>
    /// Null until the first BuildCurrentRanks, and a different card after a build that moves the
    /// player.
    /// </summary>
    public LeaderboardCard playerCard { get; private set; } = null!;

    static LeaderboardController League => LeaderboardController.Instance;
    static LeaderboardController.LeaderboardData Table => League.CurrentLeaderboard;

    public void RefreshUI()
    {
        var league = Table.GetLeague();
        (LeagueIcon.Sprite, LeagueName.Text) = (league.Icon, league.Name);
        RefreshPlayerOverlay();
    }

    public void RefreshPlayerOverlay() => this.ShowPlayerRank();

    public void ShowPlayerOverlay(bool show)
    {
        if (!isAnimating) PlayerOverlay.Active = show;
    }

    public void BuildCurrentRanks()
    {
        PoolCards();
        foreach (var divider in leaderboardRewardCards) divider.Object.Destroy();
        leaderboardRewardCards.Clear();

        var config = StaticScriptable<LeaderboardConfig>.Required;
        for (var row = 0; row < Table.Ranks.Count; row++)
        {
            // A threshold's Rank is the first index outside its band, so the divider goes in just
            // before that row: Rank 3 puts it between third and fourth place.
            if (config.GetLeagueRewardThreshold(row) is { } threshold) AddDivider(threshold);
            AddCard(row);
        }
    }

    public void PoolCards()
    {
        leaderboardCards.ForEach(pooledCards.Enqueue);
        leaderboardCards.Clear();
    }

    /// <summary>The list's offset at which the player's row is in the middle of the view.</summary>
    public Vector2 GetCenteredPosition()
    {
        // The row's offset is only up to date once the layout has run. The list moves by its
        // negative: a row at Y -300 needs the list at 300.
        LeaderboardCardParent.Arrange();
        return LeaderboardCardParent.Offset with { Y = -((Widget)playerCard.Object).Offset.Y };
    }

    public IEnumerator<Wait> ResetScrollInternal()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (leaderboardCards.Count > 0) CentreOnPlayer();
        yield return Wait.NextFrame;
        endOfScrollCallback?.Invoke();
        endOfScrollCallback = null;
    }

    protected override void InitPanel() => CloseButton.Clicked.Add(() =>
    {
        if (!isAnimating) Close();
    });

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        RefreshUI();
        BuildCurrentRanks();
        // No countdown is negative, so the next frame is sure to write the timer text.
        shownSeconds = -1;

        // A player who is already first quit before being promoted, and is promoted now.
        var placement = Table.PlayerPlacement;
        // Runs after the rows are built, so they still show the old order and the animation has a
        // place to start from.
        League.SimulateLeagueUpdate();
        var hasNews = Table.PlayerPlacement != placement || Table.IsPlayerFirstPlace();
        endOfScrollCallback = hasNews ? () => AnimateRankChange(null) : null;
        ShowPlayerOverlay(false);
        Run(ResetScrollInternal());
    }

    protected override void OnFrame()
    {
        if (isAnimating) HoldInput();
        if (!IsOpen()) return;
        var seconds = League.GetTimeToEnd();
        if (seconds != shownSeconds) Timer.Text = Texts.Format("League.EndsIn", ConversionUtils.ToDynamicTimer(seconds));
        shownSeconds = seconds;
        // Restarting at once keeps the next frame from finding the same event ended again.
        League.UpdateTimerExpiration(restartIdExpired: true);
    }

    void CentreOnPlayer()
    {
        LeaderboardCardParent.Offset = GetCenteredPosition();
        // Near either end the view cannot scroll far enough, so the row then ends up off the
        // middle.
        LeaderboardCardParent.FindAbove<ScrollView>()?.KeepWithinEnds();
    }

    void AddDivider(LeaderboardConfig.LeagueRewardThreshold threshold)
    {
        var divider = LeaderboardRewardCardTemplate.Create<LeaderboardRewardCard>(LeaderboardCardParent);
        divider.Init(threshold);
        leaderboardRewardCards.Add(divider);
    }

    void AddCard(int row)
    {
        if (!pooledCards.TryDequeue(out var card)) card = LeaderboardCardTemplate.Create<LeaderboardCard>(LeaderboardCardParent);
        // A reused card still has its old position among the children; moving each one in turn
        // keeps cards and dividers in row order.
        card.Object.BringToFront();
        card.Init(row, Table.Ranks[row]);
        leaderboardCards.Add(card);
        if (row == Table.PlayerPlacement) playerCard = card;
    }
}
