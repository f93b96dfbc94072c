/*
 * Turns the share into whole tiles at the draw, dead wagons included in the length: 0.25 of 12
 * wagons moves the caravan back 3 tiles, or MinValue if that is more.
 */
namespace Waylay.Game.Battle;

/// <summary>Sets the caravan back by a share of its length.</summary>
public sealed class ChoiceBoosterRewind(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    public required int MinValue { get; init; }

    protected override IEnumerable<ChoiceInstance> Offers() =>
        [new ChoiceBoosterRewindInstance(this) { Value = ShareOfCaravan(MinValue) }];
}

public sealed class ChoiceBoosterRewindInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override void Apply(ChoiceBonuses bonuses) => Battlefield.Caravan.ProgressCaravan(Value);
}
