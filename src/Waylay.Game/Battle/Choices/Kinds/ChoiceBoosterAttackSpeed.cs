/*
 * Offers a timed rush, which ChoiceBonuses adds to each unit's attack speed while the timer is
 * above zero.
 */
namespace Waylay.Game.Battle;

/// <summary>A rush of <see cref="ChoiceTemplate.Value"/> seconds for every unit.</summary>
public sealed class ChoiceBoosterAttackSpeed(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    /// <summary>
    /// Added to the other bonuses, so 2 alone means 200% more.
    /// </summary>
    public const float Boost = 2;

    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceBoosterAttackSpeedInstance(this)];
}

public sealed class ChoiceBoosterAttackSpeedInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    /// <summary>
    /// Extends a running rush: 3 seconds left and a value of 5 give 8. A timer that ended slightly
    /// below zero counts as zero.
    /// </summary>
    public override void Apply(ChoiceBonuses bonuses) =>
        bonuses.GlobalAttackSpeedTimer = Math.Max(0, bonuses.GlobalAttackSpeedTimer) + Value;
}
