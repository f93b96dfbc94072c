/*
 * Shows one league row, marks the player's, and can lift its visible part out of the list for a
 * move. LeaderboardContainer calls Init for each row, then SetAttach twice around a rank change:
 * false to float the Container, true to put it back. While it floats, Object stays in the list and
 * keeps the row's slot.
 */
namespace Waylay.Game.Hub;

/// <summary>One row of the league table.</summary>
public sealed class LeaderboardCard : Component, IRankView
{
    const float LiftedScale = 1.1f;
    const float ScaleSeconds = 0.3f;

    /// <summary>All that is seen of the row. It leaves the list while the row moves to a new place.</summary>
    public required Widget Container { get; init; }

    public required Label RankText { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Picture ProfileIcon { get; init; }
    public required SceneObject BaseBacking { get; init; }
    public required SceneObject PlayerBacking { get; init; }
    public required SceneObject FirstRank { get; init; }
    public required SceneObject SecondRank { get; init; }
    public required SceneObject ThirdRank { get; init; }
    public int Placement { get; private set; }
    public LeaderboardController.Rank? Rank { get; private set; }

    /// <summary>
    /// Compared with the live table, so the answer can change without a new Init once the ranking
    /// is updated.
    /// </summary>
    bool IsPlayers => Placement == LeaderboardController.Instance.CurrentLeaderboard.PlayerPlacement;
    ScrollView? Viewport => Object.Parent?.Parent as ScrollView;

    public void Init(int Placement, LeaderboardController.Rank Rank)
    {
        (this.Placement, this.Rank) = (Placement, Rank);
        this.ShowRank(Placement, Rank);
        BaseBacking.Active = !IsPlayers;
        PlayerBacking.Active = IsPlayers;
        FirstRank.Active = Placement == 0;
        SecondRank.Active = Placement == 1;
        ThirdRank.Active = Placement == 2;
    }

    /// <summary>Lifts the row out of its list, or drops it back into its place.</summary>
    public void SetAttach(bool attach, Vector3 startPosition)
    {
        Tween.CancelAll(Container);
        Container.Position = startPosition;
        // A lifted row goes beside the scroll view, so scrolling the list does not carry it along.
        Container.MoveUnder(attach ? Object : Viewport?.Parent, keepWorldPlacement: true);
        if (!attach)
        {
            Tween.Scale(Container, LiftedScale, ScaleSeconds);
            return;
        }

        Container.LocalPosition = Vector3.Zero;
        Tween.Scale(Container, 1, ScaleSeconds).Eased(Ease.OutBack);
        AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
        UIFlasher.FlashWhite(Object);
    }

    protected override void OnAfterUpdates()
    {
        if (!IsPlayers || Viewport is not { } viewport) return;
        var (view, row) = (viewport.ScreenArea, ((Widget)Object).ScreenArea);
        // True just when the row lies wholly outside the view: with a view from 0 to 500, a row
        // from 480 to 560 still shows in part, so the overlay stays hidden.
        LeaderboardContainer.Instance?.ShowPlayerOverlay(row.Top < view.Y || row.Y > view.Top);
    }
}
