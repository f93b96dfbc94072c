/*
 * Makes the entries for buttons, pages, coins, rewards and dialogs. An entry made by Varied holds
 * one recipe at three pitches, while one made with several recipes, such as the coins, holds a
 * clip for each. That keeps the tuneful takes on their written notes, where Varied would shift
 * them out of key.
 */
using static Waylay.Game.Content.Ingredients;
using static Waylay.Game.Content.SoundEntry;

namespace Waylay.Game.Content;

/// <summary>The tuneful ones are in C major, like the music, and several are played together.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// At counts from the start of the clip, not from the layer before, and a gap of 0 makes a
    /// chord. In the trumpet the first three notes start at 0, 0.12 and 0.24, so the closing chord
    /// at 0.36 comes in as the next step.
    /// </summary>
    public static IEnumerable<SoundEntry> All() =>
    [
        new("button_click", Dry(Quiet, Knock(620, 0.06f), Knock(930, 0.07f).At(0.025f).Times(0.6f))),
        new("button_hover", Dry(Faint - 8, Sound(Timbres.Pure, 1050, 0.04f))),
        Varied("pop", Dry(Plain - 2, Bubble(380, 0.09f), Puff(1800, 0.02f).Times(0.25f))),
        Varied("woosh", Dry(Quiet, Whoosh(350, 1900, 0.26f), Whoosh(1500, 700, 0.2f).At(0.12f).Times(0.35f))),
        Varied("page_flip", Dry(Quiet, Whoosh(1400, 3600, 0.13f).Fluttering(45), Puff(1500, 0.05f).At(0.11f))),
        new("coin_earn", Coins("G5 C6 E6"), Coins("A5 C6 G6"), Coins("G5 D6 G6")),
        new("upgrade", Ringing(Loud,
        [
            .. Run(Mallet(0.35f), 0.06f, "C4 G4 C5 E5 G5"),
            .. Run(Chime(0.8f).At(0.3f).Times(0.6f), 0, "C6 E6"),
            Whoosh(500, 4000, 0.4f).Times(0.2f),
        ])),
        new("success", Ringing(Loud - 2, [.. Run(Mallet(0.4f), 0.08f, "E5 G5 C6"), Chime(0.7f).At(0.16f).Times(0.6f)])),
        new("trumpet", Ringing(Loud,
        [
            .. Run(Horn(0.12f), 0.12f, "G4 C5 E5"),
            .. Run(Horn(0.7f).At(0.36f).Times(0.5f), 0.01f, "G5 E5 C5"),
        ])),
        new("bell_ring_short", Dry(Quiet, Note(Timbres.Bell, "E6", 0.28f)), Dry(Quiet, Note(Timbres.Bell, "G6", 0.28f))),
        Varied("dialog_type", Dry(Faint - 2, Sound(Timbres.Marimba, 520, 0.05f))),
        new("dialog_page", Dry(Quiet, [Whoosh(1200, 2800, 0.1f).Times(0.4f), .. Run(Mallet(0.16f).At(0.04f), 0.06f, "G4 C5")])),
        new("dialog_skip", Dry(Faint + 2, Bubble(600, 0.05f))),
        new("slide_next", Ringing(Quiet, [Whoosh(300, 1500, 0.45f), .. Run(Chime(0.5f).At(0.2f).Times(0.4f), 0.09f, "G5 C6")])),
    ];

    /// <summary>
    /// The four clangs start at about 0, 0.08, 0.11 and 0.19 s, scaled by 1, 0.8, 0.6 and 0.4.
    /// </summary>
    static Recipe Coins(string notes) =>
        Ringing(Plain, [.. Run(Chime(0.35f), 0.055f, notes), .. Scatter(Clang(2900, 0.07f).Times(0.2f), 4, 0.2f)]);
}
