namespace Waylay.Game.Data;

/// <summary>Something that an arena scatters over free tiles of the board, such as an obstacle.</summary>
public sealed class ExtraItem
{
    [TemplateId] public required string Id { get; init; }

    /// <summary>How many, both ends included.</summary>
    public required IntRange Range { get; init; }
}
