namespace Waylay.Game.Battle;

/// <summary>Lays out a few offers, of which the player takes one.</summary>
public sealed class ChoicePanel : GamePanelController<ChoicePanel>
{
    /// <summary>So that a tap meant for something else takes no offer.</summary>
    const float GuardSeconds = 1;

    bool allowBoosters = true;
    Tween? landingPick;

    public required IReadOnlyList<ChoiceCard> ChoiceCards { get; init; }

    public void Display(bool allowBoosters)
    {
        // The last pick lands a frame after its panel has closed; the next draw must know of it.
        landingPick?.Cancel(complete: true);
        this.allowBoosters = allowBoosters;
        Display();
    }

    public void Choose(ChoiceCard card)
    {
        SetPickable(false);
        foreach (var other in ChoiceCards.Where(other => other.Object.Active))
        {
            if (other == card) landingPick = other.ChooseAnimation();
            else other.DismissAnimation();
        }
    }

    protected override void DisplayInternal()
    {
        var offers = ChoiceController.Required.GetRandomChoices(ChoiceCards.Count, allowBoosters);
        if (offers.Count == 0)
        {
            Close();
            return;
        }

        for (var i = 0; i < ChoiceCards.Count; i++)
        {
            ChoiceCards[i].Object.Active = i < offers.Count;
            if (i < offers.Count) ChoiceCards[i].Init(offers[i]);
        }

        SetPickable(false);
        Tween.After(this, GuardSeconds, () => SetPickable(true));
    }

    // The cards have a lock of their own, since the panel's fade lets go of the panel's hold on input.
    void SetPickable(bool pickable)
    {
        Utils.SetInputState(pickable, this);
        foreach (var card in ChoiceCards) card.ChooseButton.Interactive = pickable;
    }
}
