/*
 * Registers a speed multiplier with the caravan, where a value of 0.5 halves the speed until the
 * duration runs out, and shows an effect on the wagons for the same time.
 */
namespace Waylay.Game.Battle;

/// <summary>Multiplies the caravan's speed for a while.</summary>
public sealed class ChoiceBoosterSlow(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    [EffectId] public required string VFX { get; init; }
    public required float Duration { get; init; }

    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceBoosterSlowInstance(this)];
}

public sealed class ChoiceBoosterSlowInstance(ChoiceBoosterSlow template) : ChoiceInstance(template)
{
    public string VFX { get; } = template.VFX;
    public float Duration { get; } = template.Duration;

    public override string GetFormattedDescription() => Texts.Format(Description, Duration);

    public override void Apply(ChoiceBonuses bonuses)
    {
        // The name serves as the effector's id, so a second pick restarts the duration instead of
        // slowing the caravan twice over.
        Battlefield.Caravan.AddSpeedEffector(Name, Value, Duration);
        foreach (var wagon in Battlefield.Caravan.Wagons) wagon.AddVFX(VFX, Duration);
    }
}
