/*
 * Raises the damage of all units for the raid. Picks are summed with each unit's own bonus, so 0.2
 * here and 0.3 there give 0.5.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceGlobalDamage(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceGlobalDamageInstance(this)];
}

public sealed class ChoiceGlobalDamageInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override string GetFormattedDescription() => Texts.Format(Description, Percent);

    public override void Apply(ChoiceBonuses bonuses) => bonuses.GlobalDamageMult += Value;
}
