/*
 * Gives back one life, and is offered only to a player who is running low.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceInstantLife(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    const int OfferedBelowLives = 3;

    /// <summary>
    /// Checked at the draw only: 2 lives get the offer, 3 don't.
    /// </summary>
    protected override IEnumerable<ChoiceInstance> Offers() =>
        Battlefield.Rounds.CurrentLives < OfferedBelowLives ? [new ChoiceInstantLifeInstance(this)] : [];
}

public sealed class ChoiceInstantLifeInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    const float HeartSeconds = 0.75f;

    /// <summary>
    /// The gain is fixed at one life, so the text takes no value.
    /// </summary>
    public override string GetFormattedDescription() => Texts.Get(Description);

    public override void Apply(ChoiceBonuses bonuses)
    {
        Battlefield.Rounds.GainLife(1);
        var panel = ChoicePanel.Required.Object;
        Utils.BurstIcons(CombatWagonControllerLife.HeartIcon, panel.Position, panel, null, 1, HeartSeconds);
    }
}
