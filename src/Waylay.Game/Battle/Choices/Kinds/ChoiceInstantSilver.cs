namespace Waylay.Game.Battle;

/// <summary>Not offered in the last round, after which there is nothing to buy.</summary>
public sealed class ChoiceInstantSilver(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    protected override IEnumerable<ChoiceInstance> Offers() =>
        Battlefield.Rounds.CurrentRound < Battlefield.Arena.TotalRounds - 1 ? [new ChoiceInstantSilverInstance(this)] : [];
}

public sealed class ChoiceInstantSilverInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override void Apply(ChoiceBonuses bonuses) =>
        InventoryController.Instance.AddItem(GameConfig.Silver, Scalar.Round(Value));
}
