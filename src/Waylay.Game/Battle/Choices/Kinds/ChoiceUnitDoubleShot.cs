/*
 * Offers a double-shot bonus for each unit in DeckUnits; applying one adds its Value to that
 * unit's entry in UnitDoubleShotMult, so repeated picks sum.
 */
namespace Waylay.Game.Battle;

public sealed class ChoiceUnitDoubleShot(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() =>
        DeckUnits.Select(unit => new ChoiceUnitDoubleShotInstance(this, unit));
}

public sealed class ChoiceUnitDoubleShotInstance(ChoiceTemplate template, UnitData unit) : UnitChoiceInstance(template, unit)
{
    public override void Apply(ChoiceBonuses bonuses) => AddTo(bonuses.UnitDoubleShotMult);
}
