/*
 * Shows one arena at a time and turns pages with the arrow buttons. DisplayInternal starts at the
 * ladder's current arena; Left and Right run AnimateArenaMove, which slides the old page out,
 * changes displayedArenaIndex, refreshes and slides the new page in. RefreshArena reads that
 * index, so it must be set first. Battle tries the element check and, if that does not open, goes
 * to the match start screen.
 */
namespace Waylay.Game.Hub;

/// <summary>A page for each arena of the ladder. The current arena's leads to the raid.</summary>
public sealed partial class ArenaPanel : GamePanelController<ArenaPanel>
{
    const float SlideSeconds = 0.1f;
    const float RecolorSeconds = 0.3f;

    Picture[] Dots = [];
    /// <summary>
    /// Stays on the ladder: it is set from ArenaIndex or from a neighbour that GetArena has found,
    /// and DisplayedArena relies on this when it skips the null check.
    /// </summary>
    int displayedArenaIndex;

    /// <summary>All that slides when a page is turned.</summary>
    public required Widget ArenaIconContainer { get; init; }

    public required Button BattleButton { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public Button? CloseButton { get; init; }
    public required Picture Icon { get; init; }
    public required Picture Background { get; init; }
    public required Slider Progress { get; init; }

    /// <summary>Holds the <see cref="Delimiters"/>, which have no width of their own.</summary>
    public required WidgetRow HorizontalLayoutGroup { get; init; }

    /// <summary>The marks between one win and the next on the progress bar.</summary>
    public required SceneObject[] Delimiters { get; init; }

    public required Label NameLabel { get; init; }
    public required Label IndexLabel { get; init; }
    public required Label ProgressLabel { get; init; }
    public required SceneObject[] DisableIfCompleted { get; init; }
    public required SceneObject Notification { get; init; }
    public required SceneObject CompleteContainer { get; init; }
    public required SceneObject LockedContainer { get; init; }
    public required SceneObject ArenaDotIndicatorContainer { get; init; }
    public required Template ArenaDotIndicatorTemplate { get; init; }
    public required Color DotIndicatorIdle { get; init; }
    public required Color DotIndicatorSelected { get; init; }

    /// <summary>The unit slots and their heading, hidden in an arena that brings no new unit.</summary>
    public required SceneObject UnitsContainer { get; init; }

    public required UnitCardArena[] UnitCardArenas { get; init; }
    public required SceneObject ElementContainer { get; init; }
    public required Picture[] ElementImages { get; init; }
    public required Label ElementLabel { get; init; }

    static ArenaController Ladder => ArenaController.Instance;
    ArenaData DisplayedArena => Ladder.GetArena(displayedArenaIndex)!;

    public void Left() => Run(AnimateArenaMove(left: true));

    public void Right() => Run(AnimateArenaMove(left: false));

    public void Battle()
    {
        // A missing panel gives null, which like false leads to the match start screen. When the
        // check does open, its Continue button leads there instead.
        if (ElementCheckPanel.Instance?.TryDisplay() != true) MatchStartScreen.Required.Display();
    }

    public void SetArenaColor(Color color, bool lerp)
    {
        Tween.CancelAll(Background);
        if (lerp) Tween.Value(Background, 0, 1, RecolorSeconds, Approach);
        else Background.Tint = color;

        // Blends from the present tint, not from the one at the start, so the steps compound: 0.2
        // and then 0.5 leave 0.4 of the old colour. A step of 1 gives the target itself.
        void Approach(float step) => Background.Tint = Color.Blend(Background.Tint, color, step);
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        BattleButton.Clicked.Add(Battle);
        LeftButton.Clicked.Add(Left);
        RightButton.Clicked.Add(Right);
        CloseButton?.Clicked.Add(Close);
        // One dot for each arena, in ladder order, so a dot's position is its arena's index and
        // Dots.Length is the number of arenas.
        Dots = [.. DataLoader.Instance.ArenaInfos.Select(_ => CreateDot())];
    }

    protected override void DisplayInternal()
    {
        displayedArenaIndex = Ladder.ArenaIndex;
        base.DisplayInternal();
        RefreshArena();
        SetArenaColor(DisplayedArena.Color, lerp: false);

        // The battle button appears under the finger that opened the panel, and a double tap must not start the raid.
        BattleButton.IgnoreDoubleTap();
    }

    Picture CreateDot() => ArenaDotIndicatorTemplate.Create<Picture>(ArenaDotIndicatorContainer).Tinted(DotIndicatorIdle);

    IEnumerator<Wait> AnimateArenaMove(bool left)
    {
        var next = displayedArenaIndex + (left ? -1 : 1);
        if (Ladder.GetArena(next) is null) yield break;

        // Input goes off only after the check above, since leaving there would skip the call at
        // the end that turns it back on.
        Utils.SetInputState(false, Routine.Current!);
        var home = ArenaIconContainer.Offset;
        // Turning left sends the old page out to the right and brings the new one in from the
        // left: with a width of 1000, from home to +1000, then from -1000 to home.
        var away = new Vector2(left ? Screen.Width : -Screen.Width, 0);
        AudioController.Instance?.Play2DAudioClip("woosh", rangePitch: true);
        yield return SlidePage(home + away, opacity: 0);

        displayedArenaIndex = next;
        RefreshArena();
        SetArenaColor(DisplayedArena.Color, lerp: true);
        // Ends what is left of the slide out, which would otherwise go on moving the offset set on
        // the next line.
        Tween.CancelAll(ArenaIconContainer, complete: true);
        ArenaIconContainer.Offset = home - away;
        yield return SlidePage(home, opacity: 1);

        Tween.CancelAll(ArenaIconContainer, complete: true);
        Utils.SetInputState(true, Routine.Current!);
    }

    Wait SlidePage(Vector2 to, float opacity)
    {
        Tween.Slide(ArenaIconContainer, to, SlideSeconds);
        Tween.Fade(ArenaIconContainer, opacity, SlideSeconds);
        return Wait.Seconds(SlideSeconds);
    }
}
