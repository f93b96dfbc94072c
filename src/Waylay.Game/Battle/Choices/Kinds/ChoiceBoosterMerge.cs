/*
 * Offered only while enough units are below their top merge level to use up the whole value.
 */
namespace Waylay.Game.Battle;

/// <summary>Raises some units on the board by a merge level.</summary>
public sealed class ChoiceBoosterMerge(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    internal static List<BoardUnitController> Candidates => [.. Battlefield.Board.Units.Where(unit => !unit.IsMaxMerge())];

    protected override IEnumerable<ChoiceInstance> Offers() =>
        Value <= Candidates.Count ? [new ChoiceBoosterMergeInstance(this)] : [];
}

public sealed class ChoiceBoosterMergeInstance(ChoiceTemplate template) : ChoiceInstance(template)
{
    public override void Apply(ChoiceBonuses bonuses)
    {
        // Candidates are read afresh, as the board may differ from when the offer was drawn.
        // DrawFrom picks fewer if some are gone.
        foreach (var unit in DrawFrom(ChoiceBoosterMerge.Candidates)) unit.IncreaseMergeLevelWithoutMerging();
    }
}
