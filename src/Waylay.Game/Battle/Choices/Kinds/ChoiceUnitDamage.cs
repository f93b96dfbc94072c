/*
 * Offers a damage bonus for each unit in DeckUnits; applying one adds its Value to that unit's
 * entry in UnitDamageMult, so picks add up.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceUnitDamage(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() => DeckUnits.Select(unit => new ChoiceUnitDamageInstance(this, unit));
}

public sealed class ChoiceUnitDamageInstance(ChoiceTemplate template, UnitData unit) : UnitChoiceInstance(template, unit)
{
    public override void Apply(ChoiceBonuses bonuses) => AddTo(bonuses.UnitDamageMult);
}
