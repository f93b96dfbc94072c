/*
 * Makes the entries for picking up, dropping, merging and unlocking on the grid, which Sounds.All
 * puts last in its list.
 */
using static Waylay.Game.Content.Ingredients;
using static Waylay.Game.Content.SoundEntry;

namespace Waylay.Game.Content;

static class GridSounds
{
    public static IEnumerable<SoundEntry> All() =>
    [
        Varied("grid_pick", Dry(Quiet, Bubble(480, 0.07f), Puff(2400, 0.04f).Times(0.2f))),
        Varied("grid_drop", Dry(Quiet, Thump(340, 0.11f), Puff(800, 0.07f).Times(0.3f))),
        new("small_merge_sfx", Merge("C5 G5"), Merge("D5 A5"), Merge("E5 C6")),
        new("grid_unlock", Ringing(Plain,
        [
            Clang(900, 0.06f),
            Knock(500).At(0.06f),
            .. Run(Chime(0.5f).At(0.13f).Times(0.6f), 0.07f, "G5 C6 G6"),
        ])),
    ];

    /// <summary>
    /// The bubble starts at once and the notes follow from 0.03 s: "C5 G5" sounds at 0.03 and 0.10.
    /// </summary>
    static Recipe Merge(string notes) => Ringing(Plain, [Bubble(300).Times(0.6f), .. Run(Mallet(0.3f).At(0.03f), 0.07f, notes)]);
}
