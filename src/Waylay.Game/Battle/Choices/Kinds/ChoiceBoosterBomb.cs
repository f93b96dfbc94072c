/*
 * Wrecks random live wagons, their number fixed when the offer is drawn: a share of 0.25 of 12
 * wagons gives 3, unless MinValue is higher.
 */
namespace Waylay.Game.Battle;

/// <summary>Destroys a share of the caravan.</summary>
public sealed class ChoiceBoosterBomb(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    public required int MinValue { get; init; }

    protected override IEnumerable<ChoiceInstance> Offers() =>
        [new ChoiceBoosterBombInstance(this) { Value = ShareOfCaravan(MinValue) }];
}

public sealed class ChoiceBoosterBombInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override void Apply(ChoiceBonuses bonuses)
    {
        // Wagons may have died since the draw, so targets are gathered now, and DrawFrom lowers
        // the number if too few remain.
        var targets = Battlefield.Caravan.Wagons.Where(wagon => wagon.Exists() && wagon.IsAlive && wagon.Object.Active).ToList();
        foreach (var wagon in DrawFrom(targets)) wagon.Wreck();
    }
}
