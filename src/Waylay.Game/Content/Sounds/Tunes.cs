/*
 * Writes the two looping pieces of music as text. A score is given one chord per bar, then parts
 * are laid over it: melodies spell out their own notes, figures pick notes from the bar's chord by
 * number, and rhythms mark only the hits. Loop turns the finished score into a recipe. The parts
 * are lined up by bar number alone, so adding or removing a bar means checking each firstBar and
 * range.
 */
namespace Waylay.Game.Content;

static class Tunes
{
    /// <summary>
    /// Each chord lists five notes from low to high, and the figures use the numbers 0 to 4, so a
    /// chord with fewer would leave some without a note.
    /// </summary>
    const string C = "C3 G3 C4 E4 G4";
    const string DMinor = "D3 A3 D4 F4 A4";
    /// <summary>
    /// The G# pulls towards A minor, which is where the raid tune goes when it loops from its last
    /// bar to its first.
    /// </summary>
    const string E = "E2 G#3 B3 E4 G#4";
    const string EMinor = "E2 G3 B3 E4 G4";
    const string F = "F2 A3 C4 F4 A4";
    const string G = "G2 G3 B3 D4 G4";
    /// <summary>
    /// The G chord with B at the bottom, so that the hub's lowest notes step down from C3 through
    /// B2 to A2.
    /// </summary>
    const string GOverB = "B2 G3 B3 D4 G4";
    const string AMinor = "A2 A3 C4 E4 A4";

    /// <summary>
    /// Neither piece uses Varied, as each needs just one clip.
    /// </summary>
    public static IEnumerable<SoundEntry> All() =>
    [
        new("music_hub", Loop(Hub(), decibels: -22, roomSeconds: 1.8f)),
        new("music_raid", Loop(Raid(), decibels: -21, roomSeconds: 1.1f)),
    ];

    /// <summary>A stroll in C major: the marimba has the verse, the flute the refrain.</summary>
    static Score Hub() => new Score(beatsPerMinute: 84,
        [C, GOverB, AMinor, EMinor, F, C, DMinor, G, F, G, EMinor, AMinor, DMinor, G, C, G])
        .Melody(Band.Marimba, firstBar: 0, """
            E5 - - G5 E5 - D5 C5 | D5 - - - G4 - B4 D5 | C5 - - E5 A5 - G5 E5 | G5 - - - E5 - . . |
            F5 - - A5 F5 - E5 D5 | E5 - G5 - C5 - D5 E5 | F5 - E5 - D5 - A4 C5 | D5 - - - . . . .
            """)
        .Melody(Band.Flute, firstBar: 7, """
            . . . . . . D5 G5 |
            A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - G5 E5 - C5 - |
            D5 - F5 - A5 - G5 F5 | G5 - D5 - F5 - E5 D5 | C5 - - - - - . .
            """)
        .Melody(Band.Bells, firstBar: 3, ". . . . . B4 E5 G5")
        .Melody(Band.Bells, firstBar: 14, ". . . . G5 E5 C5 E5 | D5 . B4 . G4 . B4 D5")
        .Figure(Band.Lute, .., "1 2 3 4 3 2 3 2")
        .Figure(Band.Strings, 4.., "1+2+3")
        .Figure(Band.Bass, .., "0 - - - - 0 0 -")
        .Rhythm(Band.Shaker.Times(0.7f), 4.., ". 0 0 0 . 0 0 0")
        .Rhythm(Band.Woodblock, 8..^1, ". . 0 . . . 0 .")
        .Rhythm(Band.Kick.Times(0.5f), 8..^1, "0 . . . 0 . . .");

    /// <summary>A chase in A minor: the marimba states the tune, the flute takes it up and the horn answers.</summary>
    static Score Raid() => new Score(beatsPerMinute: 132,
        [
            AMinor, AMinor, F, G, AMinor, C, F, E,
            AMinor, AMinor, F, G, AMinor, C, F, G,
            C, G, AMinor, F, C, G, DMinor, E,
        ])
        .Melody(Band.Marimba, firstBar: 0, $"{Chase} | A5 - F5 A5 G5 F5 E5 D5 | E5 - - - G#4 - B4 -")
        .Melody(Band.Flute, firstBar: 8, $"{Chase} | A5 - F5 - C5 - F5 A5 | G5 - - - . . . .")
        .Melody(Band.Horn, firstBar: 15, """
            . . . . G3 A3 B3 D4 |
            E4 - - G4 - - C5 - | B4 - - G4 - - D4 - | C4 - E4 - A4 - B4 C5 | A4 - - - F4 - . . |
            E4 - - G4 - - C5 - | D5 - - B4 - - G4 - | F4 - A4 - D5 C5 B4 A4 | B4 - G#4 - E4 - . .
            """)
        .Figure(Band.Bells, 16.., "2 . 3 . 4 . 3 .")
        .Figure(Band.Lute, .., ". 1+2+3 . 1+2+3 . 1+2+3 . 2+3")
        .Figure(Band.Strings, 8.., "1+2+3")
        .Figure(Band.Bass, .., "0 - . 0 0 - 0 .")
        .Rhythm(Band.Kick, .., "0 . . . 0 . . .")
        .Rhythm(Band.Shaker, .., "0 0 0 0 0 0 0 0")
        .Rhythm(Band.Woodblock, ..8, ". . 0 . . . 0 0")
        .Rhythm(Band.Snare, 8..^1, ". 0 . 0")
        .Rhythm(Band.Snare, ^1.., ". . . . 0 . . . 0 . 0 0 0 0 0 0");

    /// <summary>
    /// Six bars, without a closing "|", so that each caller adds its own last two. The marimba ends
    /// on the E chord of bar 7 and the flute on the G chord of bar 15, where the horn enters in the
    /// second half of the bar.
    /// </summary>
    static string Chase => """
        A4 . A4 C5 E5 - D5 C5 | E5 - A5 - E5 - . . | F5 . F5 E5 F5 - A5 F5 | G5 - D5 - B4 - . . |
        A4 . A4 C5 E5 - D5 C5 | E5 - G5 - C6 - B5 G5
        """;

    /// <summary>
    /// The loop is as long as the score, not as the fading room after it, so the first bar returns
    /// in time after the last.
    /// </summary>
    static Recipe Loop(Score score, float decibels, float roomSeconds) =>
        new(decibels, score.Layers) { LoopSeconds = score.Seconds, IsStereo = true, RoomSeconds = roomSeconds };
}
