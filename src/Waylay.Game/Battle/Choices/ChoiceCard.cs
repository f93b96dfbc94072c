/*
 * Shows one offer and plays its exit when the player picks it or another card. Init fills the card
 * for a draw. A click goes through Choose to the panel, which calls back ChooseAnimation on the
 * picked card and DismissAnimation on the other active ones. The offer takes effect only through
 * the delayed tween that ChooseAnimation returns, so the count of times taken still excludes the
 * pick while the card leaves.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceCard : Component
{
    const float ChooseSeconds = 1, DismissSeconds = 0.3f, FlashSeconds = 0.5f;

    bool isAnimating;

    public required Label Name { get; init; }
    public required Label Description { get; init; }
    public required Picture Icon { get; init; }
    public required Picture SecondaryIcon { get; init; }
    public required Picture ColorBacking { get; init; }

    /// <summary>The lit markers, one for each time the offer has been taken.</summary>
    public required IReadOnlyList<SceneObject> LevelsOn { get; init; }

    /// <summary>The unlit markers, one for each time it can be.</summary>
    public required IReadOnlyList<SceneObject> Levels { get; init; }

    public required SceneObject LevelsContainer { get; init; }
    public required Button ChooseButton { get; init; }
    public required SceneObject AccumulatedBoostContainer { get; init; }
    public required Label AccumualatedBoostText { get; init; }
    public ChoiceInstance choice { get; private set; } = null!;

    Widget FadeGroup => (Widget)Object;
    int TimesTaken => ChoiceController.Required.GetCount(choice);

    public void Init(ChoiceInstance choice)
    {
        (this.choice, isAnimating, FadeGroup.Opacity) = (choice, false, 1);
        Name.Text = choice.GetFormattedName();
        Description.Text = choice.GetFormattedDescription();
        Icon.Sprite = choice.Icon;
        ColorBacking.Tint = choice.Color;
        SecondaryIcon.Sprite = choice.SecondaryIcon;
        SecondaryIcon.Active = choice.SecondaryIcon is not null;

        LevelsContainer.Active = choice.MaxCount > 0;
        // One index runs over both lists, so LevelsOn needs at least as many markers as Levels. A
        // MaxCount of -1 shows none.
        for (var i = 0; i < Levels.Count; i++) (Levels[i].Active, LevelsOn[i].Active) = (i < choice.MaxCount, i < TimesTaken);
        AccumulatedBoostContainer.Active = choice.ShowAccumulatedBoost && TimesTaken > 0;
        // Bonuses of one kind add up: a value of 0.25 taken twice is shown as 0.5 in percent.
        AccumualatedBoostText.Text = Texts.Format("Raid.Accumulated", ConversionUtils.ToPercent(choice.Value * TimesTaken));
    }

    public void Choose()
    {
        if (isAnimating) return;
        ChoicePanel.Required.Choose(this);
        AudioController.Instance?.Play2DAudioClip("success", rangePitch: true);
        Haptics.Heavy();
    }

    /// <returns>The pick, which lands when the card has gone.</returns>
    public Tween ChooseAnimation()
    {
        // The pick isn't counted yet, so the old count is the index of the next marker: after two
        // picks, index 2 lights the third.
        if (LevelsContainer.Active && TimesTaken < LevelsOn.Count) LevelsOn[TimesTaken].Active = true;
        Leave(FadeGroup.Size.Y / 2, ChooseSeconds)
            .AtStart(() => UIFlasher.FlashAllUIRecursive(Object, Color.White, FlashSeconds, ignoreTarget: false))
            .Then(() => ChoicePanel.Required.Close());

        // A frame after the panel has closed, so that the raid is running when the offer acts on it.
        var (offers, taken) = (ChoiceController.Required, choice);
        // The tween belongs to the controller, not to this card, and holds the offer in a local,
        // so a later Init can't swap it. The panel keeps the tween to complete it early if it is
        // displayed again first.
        return Tween.After(offers, ChooseSeconds + Clock.Delta, () => offers.Choose(taken));
    }

    public void DismissAnimation() => Leave(-FadeGroup.Size.Y / 2, DismissSeconds);

    public void Fade(float from, float to, float delay, float time)
    {
        FadeGroup.Opacity = from;
        Tween.Fade(FadeGroup, to, time).Delayed(delay).Eased(Ease.InOutExpo)
            .AtStart(() => AudioController.Instance?.Play2DAudioClip("woosh", rangePitch: true));
    }

    protected override void OnCreated() => ChooseButton.Clicked.Add(Choose);

    /// <summary>
    /// Fades the card while it slides by the given rise, then puts it back in place, ready for the
    /// next Init.
    /// </summary>
    Tween Leave(float rise, float seconds)
    {
        // Must come before the flag is set and the place is read: completing an earlier exit
        // clears the flag and restores the position.
        Tween.CancelAll(this, complete: true);
        isAnimating = true;
        var place = Object.LocalPosition;
        Fade(1, 0, 0, seconds);
        return Tween.MoveLocal(this, Axis.Y, place.Y + rise, seconds).Eased(Ease.InOutExpo)
            .Then(() => (isAnimating, Object.LocalPosition) = (false, place));
    }
}
