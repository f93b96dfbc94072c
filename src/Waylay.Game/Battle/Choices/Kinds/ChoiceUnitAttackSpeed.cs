/*
 * Offers an attack-speed bonus for each unit in DeckUnits; applying one adds its Value to that
 * unit's entry in UnitAttackSpeedMult, so repeated picks sum.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceUnitAttackSpeed(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() =>
        DeckUnits.Select(unit => new ChoiceUnitAttackSpeedInstance(this, unit));
}

public sealed class ChoiceUnitAttackSpeedInstance(ChoiceTemplate template, UnitData unit) : UnitChoiceInstance(template, unit)
{
    public override void Apply(ChoiceBonuses bonuses) => AddTo(bonuses.UnitAttackSpeedMult);
}
