namespace Waylay.Game.Data;

/// <summary>A rung of the ladder: its raids' board, enemy caravans and rewards.</summary>
public sealed class ArenaData
{
    public int Index { get; init; }

    /// <summary>Raids to win before the next arena.</summary>
    public int Wins { get; init; }

    public Color Color { get; init; }
    [TemplateId] public string BiomeTemplate { get; init; } = "";

    /// <summary>Units of these elements deal more damage here.</summary>
    public List<Element> Elements { get; init; } = [];

    public bool IsOnboarding { get; init; }
    public int ChestCount { get; init; }
    public int TrophyWin { get; init; }
    public int TrophyLose { get; init; }

    /// <summary>The gold for destroying every wagon of a raid.</summary>
    public int MaxSC { get; init; }

    /// <summary>Wagons in the first round, the head included.</summary>
    public int CaravanSize { get; init; }

    public int CaravanAddSizePerTurn { get; init; }

    /// <summary>The levels of all wagons together; they share it evenly.</summary>
    public int CaravanBaseLevel { get; init; }

    public int CaravanAddedLevelPerTurn { get; init; }
    public List<ExtraItem> ExtraItems { get; init; } = [];

    /// <summary>The shortest straight stretch of road, in tiles.</summary>
    public int MinLineLength { get; init; }

    public int MaxLineLength { get; init; }

    /// <summary>Seconds that the player's caravan is away on a trip.</summary>
    public int CaravanTime { get; init; }

    public int TotalRounds { get; init; }

    public string Name => Texts.Get(NameKey);

    /// <summary>As the player counts: index 0 is "Arena 1".</summary>
    public string Number => Texts.Format("Arena.Number", Index + 1);

    [IconName] public string Icon => $"icon_arena_{Index}";

    [LocalizedString] string NameKey => $"Arena.{Index}";
}
