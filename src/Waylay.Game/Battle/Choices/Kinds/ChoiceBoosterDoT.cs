/*
 * Puts a damage effect on each live wagon through the caravan, which turns the share into points:
 * 0.05 of a maximum of 200 is 10 a second.
 */
namespace Waylay.Game.Battle;

/// <summary>Every wagon loses a share of its health each second.</summary>
public sealed class ChoiceBoosterDoT(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    [EffectId] public required string VFX { get; init; }
    public required float Duration { get; init; }

    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceBoosterDoTInstance(this)];
}

public sealed class ChoiceBoosterDoTInstance(ChoiceBoosterDoT template) : ChoiceInstance(template)
{
    public string VFX { get; } = template.VFX;
    public float Duration { get; } = template.Duration;

    public override string GetFormattedDescription() => Texts.Format(Description, Duration);

    public override void Apply(ChoiceBonuses bonuses)
    {
        // The caravan ignores a source that doesn't exist, so one is made for this pick. It
        // outlasts the effect by a second.
        var source =
            Stage.Add(new SceneObject("Booster DoT Damage Source").With(new AutoDestroy { destroyAfter = Duration + 1 }));
        Battlefield.Caravan.AddDoTEffector(source, VFX, Value, Duration);
    }
}
