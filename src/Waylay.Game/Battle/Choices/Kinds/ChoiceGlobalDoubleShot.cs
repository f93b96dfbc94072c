/*
 * Raises the double shot bonus of all units for the raid. Each pick adds its value to one shared
 * sum, to which a unit's own bonus is added.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceGlobalDoubleShot(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceGlobalDoubleShotInstance(this)];
}

public sealed class ChoiceGlobalDoubleShotInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override string GetFormattedDescription() => Texts.Format(Description, Percent);

    public override void Apply(ChoiceBonuses bonuses) => bonuses.GlobalDoubleShotMult += Value;
}
