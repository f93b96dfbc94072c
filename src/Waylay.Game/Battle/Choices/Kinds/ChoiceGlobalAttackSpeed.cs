/*
 * Raises the attack speed of all units for the raid. Picks add up rather than multiply: two of 0.1
 * give 0.2, on top of any unit's own bonus.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceGlobalAttackSpeed(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceGlobalAttackSpeedInstance(this)];
}

public sealed class ChoiceGlobalAttackSpeedInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override string GetFormattedDescription() => Texts.Format(Description, Percent);

    public override void Apply(ChoiceBonuses bonuses) => bonuses.GlobalAttackSpeedMult += Value;
}
