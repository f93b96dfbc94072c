/*
 * Presents a unit with its new star dropping into place. Display stores the unit before opening,
 * because DisplayInternal reads it from the property; CloseInternal undoes whatever the animation
 * left behind.
 */
namespace Waylay.Game.Hub;

/// <summary>Celebrates a unit's new star.</summary>
public sealed class UnitStarUpScreen : GamePanelController<UnitStarUpScreen>
{
    const float HoveringStarScale = 3, StarDelay = 1.2f, StarSeconds = 0.3f;

    public required Button CloseButton { get; init; }
    public required Picture Icon { get; init; }
    public required Picture BackColor { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required StatContainer[] StatContainers { get; init; }
    public required Label UnitName { get; init; }

    /// <summary>Plays where the new star lands.</summary>
    public required SceneObject LandingVFX { get; init; }

    public UnitData? UnitData { get; private set; }

    public void Display(UnitData? UnitData)
    {
        this.UnitData = UnitData;
        Display();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        CloseButton.Clicked.Add(Close);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        // Without a unit there is nothing to celebrate, so the panel closes again at once.
        if (UnitData is not { } unit)
        {
            Close();
            return;
        }

        Haptics.Heavy();
        Icon.Sprite = unit.Portrait;
        UnitName.Text = unit.Name;
        unit.Paint(BackColor);
        unit.ShowStars(Stars);
        unit.ShowStats(StatContainers);
        // Star level 1 lights Stars[0] and Stars[1], and Stars[1] is the one that drops. The cap
        // keeps a level beyond the array on the last star.
        Drop(Stars[Math.Min(unit.GetStarLevel(), Stars.Length - 1)]);
    }

    // A star that was still hovering must not land in the next showing.
    protected override void CloseInternal()
    {
        base.CloseInternal();
        // Cancelling alone would leave a star at its hovering size, so each is set back to 1 as
        // well.
        foreach (var star in Stars) Tween.CancelAll(star.Scaled(1));
        LandingVFX.Active = false;
    }

    void Drop(SceneObject star) =>
        Tween.Scale(star.Scaled(HoveringStarScale), 1, StarSeconds).Eased(Ease.OutBack).Delayed(StarDelay).AtStart(() =>
        {
            LandingVFX.Position = star.Position;
            LandingVFX.Active = true;
        });
}
