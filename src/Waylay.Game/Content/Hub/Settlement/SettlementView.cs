/*
 * Puts together the settlement that serves as the hub's menu: ground, woods, buildings, props and
 * moving life under one view. Places are given in pixels of the screen, which Laid and Scatter
 * from HubScenery turn into spots on the ground. View tilts the whole slightly, so of two upright
 * things the one further down the screen lies in front. The buildings carry only an id, through
 * which they get their signs from BuildingSigns.
 */
using static Waylay.Game.Content.HubScenery;

namespace Waylay.Game.Content;

/// <summary>The buildings that are the hub's menu.</summary>
public static class SettlementView
{
    public static SceneObject Build() =>
        View("Settlement view").With(Ground(), Woods(), Buildings(), Props(), SettlementLife.Build());

    /// <summary>
    /// A new building needs its picture, an id in BuildingSigns and an entry for that id in
    /// BuildingSigns.Widgets.
    /// </summary>
    static SceneObject Buildings() => new SceneObject("Buildings").With(
        Building("building_tower", BuildingSigns.TowerId).Laid(540, 590),
        Building("building_camp", BuildingSigns.CampId).Laid(200, 640),
        Building("building_league", BuildingSigns.LeagueId).Laid(878, 660),
        Building("building_units", BuildingSigns.UnitsId).Laid(205, 1060),
        Building("building_market", BuildingSigns.GridId).Laid(875, 1110),
        Building("building_caravan", BuildingSigns.CaravanId).Laid(235, 1470));

    static SpriteView Building(string id, string sign) => Prop(id).Named(id).With(new ContextUIAttacher { ContextUIId = sign });

    /// <summary>
    /// Patches, road and details have draw orders 0, 1 and 2, so the order of this list does not
    /// decide which kind covers which. Scatter takes a function and not a sprite, because each spot
    /// needs a sprite of its own.
    /// </summary>
    static SceneObject Ground() => new SceneObject("Ground").With(
        Scatter(() => Patch("round"), (170, 400), (900, 420), (360, 900), (780, 1290), (150, 1700), (930, 1700), (560, 90)),
        Scatter(() => Patch("long"), (740, 900), (180, 1230), (330, 1600), (760, 1840)),
        Road("camp_paths").Laid(540, 1205),
        Detail("pond").Laid(850, 1450),
        Scatter(
            () => Tuft("tuft"),
            (380, 470), (700, 520), (640, 900), (90, 800), (440, 1260), (660, 1330), (690, 1600), (380, 1680), (960, 1260),
            (250, 1820)),
        Scatter(() => Tuft("tuft_pair"), (420, 620), (690, 660), (400, 900), (980, 850), (120, 1200), (440, 1560), (860, 1640)),
        Scatter(() => Flowers("white"), (400, 540), (730, 880), (330, 790), (660, 1520), (200, 1700), (1010, 1320), (800, 1880)),
        Scatter(() => Flowers("pink"), (680, 580), (370, 850), (690, 1250), (440, 1700), (770, 1610), (60, 1160)),
        Scatter(() => Flowers("blue"), (640, 730), (450, 1330), (280, 1730), (940, 1600)),
        Scatter(() => Detail("pebbles"), (450, 690), (640, 1420), (340, 1200), (650, 1690)));

    /// <summary>
    /// Of the flat details, just the flowers are made to sway; pond, pebbles and tufts are left
    /// without it.
    /// </summary>
    static SpriteView Flowers(string color) => Detail($"flowers_{color}").Swaying(5);

    /// <summary>
    /// Decoration picks its sprite by arena, so these spots have to suit tall, broad and low shapes
    /// of all the arenas. The last two groups are not given Swaying.
    /// </summary>
    static SceneObject Woods() => new SceneObject("Woods").With(
        Scatter(
            () => Decoration("tall").Swaying(1.5f),
            (30, 150), (250, 130), (470, 120), (700, 130), (930, 120), (130, 290), (370, 270), (810, 270), (1050, 280), (10, 470),
            (1078, 880), (10, 1340), (1070, 1720), (20, 1760), (960, 2010), (150, 1980)),
        Scatter(
            () => Decoration("broad").Swaying(1),
            (140, 120), (360, 100), (590, 110), (820, 100), (1040, 130), (250, 310), (690, 330), (940, 340), (0, 300),
            (1076, 480),
            (-10, 860), (1110, 1400), (30, 1960), (1070, 1900)),
        Scatter(() => Decoration("low"), (730, 420), (90, 380), (1050, 1220), (190, 1780), (270, 1900)),

        // These rush past on the way to the caravan.
        Scatter(() => Decoration("tall"), DeepWoods(left: 0)),
        Scatter(() => Decoration("broad"), DeepWoods(left: 180)));

    /// <summary>
    /// Six rows of four make 24 spots, all above the top of the screen: y runs from -60 to -60 - 5
    /// * 230 = -1210. Odd rows are moved 130 to the left, so with left at 0 the first row has x at
    /// 0, 360, 720 and 1080, and the second at -130, 230, 590 and 950. The 180 used for the broad
    /// trees is half a column, which sets them midway between the tall ones.
    /// </summary>
    static IEnumerable<(float, float)> DeepWoods(float left) =>
        from row in Enumerable.Range(0, 6)
        from column in Enumerable.Range(0, 4)
        select (left + column * 360 - row % 2 * 130, -60f - row * 230);

    /// <summary>
    /// Props have no draw order of their own and are sorted by the tilt of the view: the sack at y
    /// 1300 lies over the barrel at 1260. Villagers are made from Prop too, and so pass before or
    /// behind these things according to where they walk.
    /// </summary>
    static SceneObject Props() => new SceneObject("Props").With(
        Prop("log_bench").Laid(540, 972),
        Prop("well").Laid(660, 918),
        Scatter(() => Prop("lamp_post"), (444, 918), (626, 1330)),
        Prop("signpost").Laid(628, 1580),
        Prop("vegetable_patch").Laid(770, 1320),
        Scatter(() => Prop("fence"), (945, 1305), (150, 1660), (290, 1660)),
        Prop("barrel").Laid(410, 1260),
        Prop("crate").Laid(436, 1292),
        Prop("sack").Laid(386, 1300),
        Prop("haystack").Laid(400, 1660));
}
