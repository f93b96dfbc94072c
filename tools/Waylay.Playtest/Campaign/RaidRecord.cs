namespace Waylay.Playtest;

/// <summary>One raid of a playthrough, and how things stood after the chores that followed it.</summary>
/// <param name="Gold">All that was earned from the start of this raid to the start of the next.</param>
/// <param name="Upgrades">The levels, stars and wagon upgrades that were bought after it.</param>
/// <param name="Deck">Each unit with its level and stars, as it went into the raid.</param>
/// <param name="Found">The units that were discovered after it.</param>
sealed record RaidRecord(
    int Arena,
    bool Won,
    int WavesEscaped,
    TimeSpan Length,
    long Gold,
    int Upgrades,
    int Wagons,
    TimeSpan Played,
    TimeSpan Waited,
    IReadOnlyList<(string Id, int Level, int Stars)> Deck,
    IReadOnlyList<string> Found);
