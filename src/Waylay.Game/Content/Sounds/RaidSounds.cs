/*
 * Makes the entries for a raid: deploying, the start, both endings, the wagon's hits and the
 * chicken. The signals that are heard once are tunes with room around them, and the hits are
 * mostly dry layers of thumps, knocks and puffs, varied in pitch.
 */
using static Waylay.Game.Content.Ingredients;
using static Waylay.Game.Content.SoundEntry;

namespace Waylay.Game.Content;

static class RaidSounds
{
    /// <summary>
    /// Starts are written out by hand, so a change of gap or note count means moving what follows.
    /// The six notes of the winning tune are 0.13 apart, which puts the final chord and its thump
    /// at 6 × 0.13 = 0.78. The losing tune has three notes 0.28 apart, and its chord starts at
    /// 0.84.
    /// </summary>
    public static IEnumerable<SoundEntry> All() =>
    [
        Varied("unit_deploy", Dry(Plain,
            Thump(230, 0.16f), Knock(390, 0.1f), Knock(590).At(0.07f).Times(0.5f), Puff(900, 0.14f).Times(0.3f))),
        new("round_start", Ringing(Loud,
        [
            Thump(170, 0.3f),
            Thump(150, 0.4f).At(0.18f),
            .. Run(Horn(0.17f).Times(0.5f), 0, "A3 E4"),
            .. Run(Horn(0.6f).At(0.18f).Times(0.5f), 0, "E4 A4"),
        ])),
        new("raid_won", Ringing(Loud,
        [
            .. Run(Horn(0.13f), 0.13f, "C5 C5 E5 G5 E5 G5"),
            .. Run(Horn(1).At(0.78f).Times(0.45f), 0.01f, "C6 G5 E5 C4"),
            .. Run(Chime(0.6f).At(0.8f).Times(0.3f), 0.08f, "C6 E6 G6 C7"),
            Thump(150, 0.4f).At(0.78f),
        ])),
        new("raid_lost", Ringing(Plain,
            [.. Run(Horn(0.3f), 0.28f, "E4 D4 B3"), .. Run(Horn(1).At(0.84f).Times(0.6f), 0, "A3 C4")])),
        Varied("wagon_hit", Dry(Quiet - 2,
            Knock(250, 0.1f), Knock(480, 0.05f).At(0.03f).Times(0.5f), Puff(1100, 0.05f).Times(0.4f))),
        Varied("wagon_burst", Dry(Plain,
        [
            Thump(180, 0.25f),
            Puff(1700, 0.22f).To(500),
            .. Scatter(Knock(520).At(0.04f).Times(0.7f), 8, 0.42f),
        ])),
        Varied("wagon_bomb", Ringing(Loud,
        [
            Thump(120, 0.7f),
            Puff(1300, 0.9f).To(90).Times(1.3f),
            Puff(2800, 0.12f).Times(0.5f),
            .. Scatter(Knock(600, 0.05f).At(0.2f).Times(0.15f), 7, 0.6f),
        ])),
        Varied("chicken", Dry(Plain - 2,
            Cry(520, 400, 0.06f),
            Cry(540, 410, 0.06f).At(0.11f),
            Cry(560, 920, 0.07f).At(0.24f),
            Cry(920, 700, 0.2f).At(0.29f).Fluttering(38))),
    ];
}
