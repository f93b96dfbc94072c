/*
 * Makes a launch and an impact sound for each unit that shoots. A unit is written as one level and
 * two lists of layers, and Unit turns these into two entries. Each entry is varied into three
 * takes, so a unit adds six clips to the list that is synthesised. All of them are dry, with no
 * room to blur one shot into the next.
 */
using static Waylay.Game.Content.Ingredients;
using static Waylay.Game.Content.SoundEntry;

namespace Waylay.Game.Content;

/// <summary>A full board fires twenty shots a second, so these are short and quiet.</summary>
static class UnitSounds
{
    /// <summary>
    /// The level holds for both sounds of a unit, and Times only balances the layers within one.
    /// Levels run from Faint, -31, to the mortar's Quiet + 1, which is -24. Scatter keeps the start
    /// of its layer: the mortar's debris begins at 0.08 s and its four knocks fall at about 0.08,
    /// 0.18, 0.22 and 0.32.
    /// </summary>
    public static IEnumerable<SoundEntry> All() =>
    [
        .. Unit("ballista", Quiet - 2,
            launch: [Sound(Timbres.Lute, 200, 0.18f).To(160), Knock(520, 0.04f), Whoosh(2400, 1200, 0.13f).Times(0.3f)],
            impact: [Knock(310, 0.11f), Puff(1500, 0.04f).Times(0.5f)]),
        .. Unit("thornvine", Faint,
            launch: [Whoosh(1500, 3800, 0.07f), Knock(880, 0.03f).Times(0.4f)],
            impact: [Knock(1050, 0.04f), Puff(2600, 0.05f).Times(0.5f)]),
        .. Unit("sporecap", Quiet - 2,
            launch: [Bubble(170, 0.15f), Puff(650, 0.12f).Times(0.4f)],
            impact: [Puff(850, 0.4f).To(400).Swelling(0.03f, decay: 24), .. Scatter(Bubble(330, 0.06f).Times(0.5f), 4, 0.3f)]),
        .. Unit("mortar", Quiet + 1,
            launch: [Thump(210, 0.2f), Puff(700, 0.12f).Times(0.5f)],
            impact: [Thump(140, 0.4f), Puff(900, 0.45f).To(150), .. Scatter(Knock(700, 0.04f).At(0.08f).Times(0.15f), 4, 0.25f)]),
        .. Unit("brazier", Quiet - 3,
            launch: [Whoosh(280, 950, 0.2f), .. Scatter(Puff(3000, 0.015f).Times(0.5f), 3, 0.18f)],
            impact: [Puff(600, 0.2f), .. Scatter(Puff(2800, 0.02f), 7, 0.28f)]),
        .. Unit("drake", Quiet - 2,
            launch: [Puff(420, 0.32f).To(1100).Swelling(0.04f).Fluttering(32), Cry(120, 90, 0.22f).Times(0.25f)],
            impact: [Puff(3200, 0.2f).To(1700).Times(0.5f), Puff(380, 0.14f)]),
        .. Unit("frost", Quiet - 4,
            launch: [Sound(Timbres.Bell, 1320, 0.2f).To(1760), Whoosh(3000, 5000, 0.14f).Times(0.4f)],
            impact: [Puff(3400, 0.05f), .. Scatter(Clang(2300, 0.11f).Times(0.6f), 4, 0.12f)]),
        .. Unit("harpoon", Quiet - 2,
            launch: [Thump(300, 0.09f), Clang(480, 0.08f).Times(0.4f), Whoosh(2200, 800, 0.26f).Fluttering(42).Times(0.5f)],
            impact: [Knock(220, 0.12f), Clang(660, 0.2f).Fluttering(24).Times(0.5f)]),
        .. Unit("geyser", Quiet - 1,
            launch: [Whoosh(450, 2300, 0.28f).Times(0.7f), .. Scatter(Bubble(300), 3, 0.15f)],
            impact:
            [
                Puff(2200, 0.35f).To(800),
                Thump(190, 0.12f).Times(0.6f),
                .. Scatter(Bubble(750, 0.05f).Times(0.5f), 6, 0.32f),
            ]),
        .. Unit("pinwheel", Faint,
            launch: [Whoosh(1100, 2300, 0.1f).Fluttering(55)],
            impact: [Knock(740, 0.05f)]),
        .. Unit("boomerang", Quiet - 3,
            launch: [Whoosh(600, 1200, 0.42f).Fluttering(13)],
            impact: [Knock(440, 0.1f), Knock(590, 0.07f).At(0.04f).Times(0.5f)]),
        .. Unit("stormcoil", Quiet,
            launch: [Sound(Timbres.Brass, 1100, 0.24f).To(170).Fluttering(60), Puff(3200, 0.1f).Fluttering(90).Times(0.6f)],
            impact: [Puff(2800, 0.09f), Puff(260, 0.5f).To(110).Fluttering(17), Sound(Timbres.Reed, 110, 0.16f).Times(0.4f)]),
    ];

    /// <summary>
    /// The ids are put together here, so a search for "launch_mortar" will not find where it is
    /// defined: look for "mortar". To give launch and impact different levels, scale the layers
    /// with Times or pass a second level.
    /// </summary>
    static SoundEntry[] Unit(string id, float decibels, Layer[] launch, Layer[] impact) =>
        [Varied($"launch_{id}", Dry(decibels, launch)), Varied($"impact_{id}", Dry(decibels, impact))];
}
