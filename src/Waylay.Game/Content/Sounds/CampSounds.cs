/*
 * Defines the sound effects of the camp as recipes of layered noises, grouped by work, travel,
 * fighting and village. Each recipe gives a level and its layers, where At sets when a layer
 * starts and Times how loud it is. Sounds with a run of notes or a loop are plain entries, and the
 * others go through Varied. Gait builds the two looping sounds from a single stride.
 */
using static Waylay.Game.Content.Ingredients;
using static Waylay.Game.Content.SoundEntry;

namespace Waylay.Game.Content;

/// <summary>
/// Levels are decibels around named steps such as Quiet and Plain, so Quiet + 2 is two decibels
/// louder than Quiet.
/// </summary>
static class CampSounds
{
    public static IEnumerable<SoundEntry> All() => [.. Work(), .. Travel(), .. Fighting(), .. Village()];

    /// <summary>
    /// The order in time tells the story: when a tree falls, the cracks are scattered over the
    /// first 0.2 seconds and the thump lands at 0.28.
    /// </summary>
    static SoundEntry[] Work() =>
    [
        Varied("chop", Dry(Quiet + 2, Knock(330, 0.12f), Thump(200, 0.09f).Times(0.5f), Puff(2000, 0.05f).Times(0.6f))),
        Varied("mine", Dry(Quiet, Clang(1250, 0.2f), Knock(420, 0.05f), Puff(2500, 0.07f).Times(0.5f))),
        Varied("harvest", Dry(Quiet - 1, Whoosh(1800, 3800, 0.15f).Fluttering(48), Bubble(520, 0.05f).At(0.09f).Times(0.6f))),
        Varied("tree_fall", Dry(Plain,
        [
            .. Scatter(Knock(560, 0.03f).Times(0.6f), 7, 0.2f),
            Whoosh(2400, 900, 0.4f).Fluttering(30).Times(0.3f),
            Thump(160, 0.3f).At(0.28f),
        ])),
        Varied("rock_break", Dry(Plain,
        [
            Thump(190, 0.2f),
            Puff(800, 0.3f).To(300),
            .. Scatter(Knock(1000, 0.04f).Times(0.6f), 8, 0.35f),
        ])),
    ];

    /// <summary>
    /// Each stride takes its pitches from the hz it is given, so it varies as a whole: at 420 the
    /// gallop's three knocks are at 420, 504 and 336.
    /// </summary>
    static SoundEntry[] Travel() =>
    [
        new("steps", Gait(Faint, strideSeconds: 0.27f, hz => [Puff(hz * 1.5f, 0.1f), Thump(hz / 2, 0.06f).Times(0.5f)])),
        new("gallop", Gait(Faint + 2, strideSeconds: 0.4f, hz =>
        [
            Knock(hz, 0.06f).Times(0.6f),
            Knock(hz * 1.2f, 0.06f).At(0.09f).Times(0.7f),
            Knock(hz * 0.8f).At(0.19f),
            Puff(hz * 2, 0.1f).At(0.19f).Times(0.3f),
        ])),
    ];

    /// <summary>
    /// The alert's second cry starts at 190, where the first one ends, and 0.02 seconds before it
    /// is over, so the two join into one growl.
    /// </summary>
    static SoundEntry[] Fighting() =>
    [
        Varied("swing", Dry(Quiet, Whoosh(2100, 550, 0.17f))),
        Varied("arrow", Dry(Quiet, Sound(Timbres.Lute, 330, 0.13f).To(280), Whoosh(3400, 1800, 0.18f).Times(0.4f))),
        Varied("hurt", Dry(Plain - 1, Thump(220, 0.1f), Cry(460, 300, 0.16f).Times(0.6f))),
        new("player_down", Ringing(Plain, [Thump(170, 0.3f), .. Run(Mallet(0.45f).At(0.08f), 0.14f, "E5 C5 A4 E4")])),
        Varied("enemy_alert", Dry(Quiet, Cry(140, 190, 0.12f).Fluttering(34), Cry(190, 130, 0.22f).At(0.1f).Fluttering(30))),
        Varied("enemy_hit", Dry(Quiet, Thump(290, 0.11f), Puff(1300, 0.06f).Times(0.7f))),
        Varied("enemy_death", Dry(Plain - 1, Cry(340, 95, 0.32f).Fluttering(22), Puff(1100, 0.3f).To(350).At(0.2f))),
    ];

    /// <summary>
    /// Layers are timed to follow each other: the chest's creak runs from 0.04 to 0.28 seconds, the
    /// lid knocks at 0.27 and the chimes begin at 0.32. In construction, the knocks and clangs
    /// share the step of 0.17 and play the same notes two octaves apart, so they strike together.
    /// </summary>
    static SoundEntry[] Village() =>
    [
        Varied("hello", Dry(Plain - 2, Cry(500, 620, 0.1f), Cry(470, 700, 0.2f).At(0.13f))),
        new("construction", Ringing(Plain,
        [
            .. Run(Knock(1, 0.1f), 0.17f, "F4 E4 G4"),
            .. Run(Clang(1, 0.07f).Times(0.3f), 0.17f, "F6 E6 G6"),
            Whoosh(1100, 1900, 0.18f).At(0.5f).Fluttering(65).Times(0.4f),
            Whoosh(1700, 1000, 0.18f).At(0.7f).Fluttering(55).Times(0.4f),
        ])),
        new("highlight", Ringing(Plain - 2, Run(Chime(0.45f), 0.045f, "G5 A5 C6 E6 G6"))),
        Varied("growth", Dry(Quiet, Bubble(260, 0.28f).Fluttering(22), Whoosh(1500, 3500, 0.3f).Times(0.25f))),
        new("chest_open", Ringing(Plain,
        [
            Knock(700, 0.04f),
            Cry(150, 260, 0.24f).At(0.04f).Fluttering(44).Times(0.3f),
            Knock(240, 0.12f).At(0.27f),
            .. Run(Chime(0.6f).At(0.32f).Times(0.5f), 0.06f, "C6 E6 G6 C7"),
        ])),
    ];

    /// <summary>A loop of four strides, no two quite alike.</summary>
    static Recipe Gait(float decibels, float strideSeconds, Func<float, Layer[]> stride)
    {
        float[] pitches = [420, 470, 400, 490];
        // The layer's own start is added because At would otherwise replace it: the gallop's knock
        // at 0.19 falls at 0.99 in the third stride.
        var layers = pitches.SelectMany((hz, index) => stride(hz).Select(layer => layer.At(layer.Start + index * strideSeconds)));
        // The loop lasts exactly four strides, 1.08 seconds for steps and 1.6 for the gallop, so
        // the first stride follows the last without a gap. Layers that ring past the end do not
        // lengthen it.
        return Dry(decibels, layers) with { LoopSeconds = pitches.Length * strideSeconds };
    }
}
