/*
 * Puts traps on randomly drawn free road cells, each for the template's number of rounds.
 */
namespace Waylay.Game.Battle;

/// <summary>Lays traps on free pieces of the road.</summary>
public sealed class ChoiceInstantTraps(ChoiceTerms terms) : ChoiceTemplate(terms)
{
    [TemplateId] public const string TrapTemplate = "trap";

    /// <summary>In rounds.</summary>
    public required int Duration { get; init; }

    protected override IEnumerable<ChoiceInstance> Offers() => [new ChoiceInstantTrapsInstance(this)];
}

public sealed class ChoiceInstantTrapsInstance(ChoiceInstantTraps template) : ChoiceInstance(template)
{
    /// <summary>
    /// Copied from the template, since the shared terms carry the value but no duration.
    /// </summary>
    public int Duration { get; } = template.Duration;

    public override string GetFormattedDescription() => Texts.Format(Description, Scalar.Round(Value), Duration);

    public override void Apply(ChoiceBonuses bonuses)
    {
        var board = Battlefield.Board;
        // Free cells are looked up when the pick lands. DrawFrom never repeats a cell and stops
        // when they run out: a value of 3 with 2 free cells lays 2 traps.
        foreach (var cell in DrawFrom(board.GetFreeRoadCells()))
        {
            board.PlaceTrap(ChoiceInstantTraps.TrapTemplate, board.BoardConfig.ToWorld(cell), cell, Duration);
        }
    }
}
