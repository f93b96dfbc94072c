/*
 * Lays out the caravan's road as a scene in which the roadside scrolls and the wagons do not.
 * Stretch draws one lap of roadside, and Build sets several laps end to end under the object that
 * carries the scrolling component. The wagons' holder is a sibling of that object, so the
 * scrolling does not carry it along. Its place, LeadSpot, is also read by HubOverlay when it sets
 * the camera's offset for upgrades.
 */
using static Waylay.Game.Content.HubScenery;

namespace Waylay.Game.Content;

/// <summary>The road that the player's caravan comes down.</summary>
public static class CaravanView
{
    /// <summary>Where on the screen the lead wagon stands.</summary>
    public static readonly Vector3 LeadSpot = Spot(540, 1440);

    /// <summary>
    /// Measured in layout pixels, so Build divides it by Sprite.PixelsPerUnit before the controller
    /// gets it.
    /// </summary>
    const float WagonSpacing = 400;
    /// <summary>
    /// Road pieces start at 0, 480, 960 and so on. The cast in Stretch drops any fraction, so Lap
    /// has to stay a whole multiple of this, or a gap would open in the road at the end of each
    /// lap.
    /// </summary>
    const float RoadTile = 480;

    // The roadside repeats at the very distance by which it jumps back, so the jump is never seen.
    const float Lap = CaravanSceneScrollingDecorations.LapInHalfViews * Screen.Height / 2;

    /// <summary>Enough to fill the screen wherever the camera has been dragged along the longest caravan.</summary>
    const int Laps = 4;

    /// <summary>
    /// The wagons' holder is captured by As before the controller that needs it is made. That works
    /// because arguments are evaluated from left to right, so the two must keep this order.
    /// </summary>
    public static SceneObject Build(float distance) => View("Caravan view").Placed(z: distance).With(
        new SceneObject("Roadside")
            .With(new CaravanSceneScrollingDecorations { Direction = Vector3.UnitZ, Speed = 1.6f })
            .With(Enumerable.Range(0, Laps).Select(lap => Stretch().Placed(Spot(Screen.Centre.X, Screen.Height - lap * Lap)))),
        new SceneObject("Wagons").Placed(LeadSpot).As(out var wagons),
        new CaravanSceneController { SceneParent = wagons, VerticalSpace = WagonSpacing / Sprite.PixelsPerUnit });

    /// <summary>
    /// Positions are written out rather than drawn at random, because each lap must match the next
    /// for the jump to stay hidden. A piece added here shows up once in every lap.
    /// </summary>
    static SceneObject Stretch() => new SceneObject("Stretch").With(
        Scatter(
            () => Road("caravan_road").Scaled(1.1f, 1.01f),
            Enumerable.Range(0, (int)(Lap / RoadTile)).Select(i => (540f, i * RoadTile))),
        Scatter(() => Patch("round"), (120, 300), (960, 760), (100, 1420), (930, 1900), (1260, 1300)),
        Scatter(() => Patch("long"), (900, 160), (150, 880), (950, 1380), (130, 2100), (1250, 400)),
        Scatter(() => Tuft("tuft"), (280, 90), (800, 420), (250, 760), (830, 1020), (290, 1330), (790, 1700), (240, 1960)),
        Scatter(() => Tuft("tuft_pair"), (860, 40), (230, 480), (900, 1240), (200, 1690), (820, 2060), (1180, 900)),
        Scatter(() => Detail("flowers_white"), (270, 250), (820, 820), (260, 1560), (880, 2160), (1160, 1700)),
        Scatter(() => Detail("flowers_pink"), (810, 270), (280, 1040), (830, 1480), (250, 2290)),
        Scatter(() => Detail("flowers_blue"), (200, 640), (850, 1860), (1150, 200)),
        Scatter(() => Detail("pebbles"), (290, 600), (790, 1160), (285, 1820)),
        Scatter(
            () => Decoration("tall"),
            (40, 60), (150, 420), (20, 800), (60, 1380), (170, 1500), (30, 2000), (110, 2380),
            (1040, 200), (930, 620), (1060, 1100), (1030, 1620), (950, 2040), (1300, 500), (1240, 1420), (1330, 2200)),
        Scatter(
            () => Decoration("broad"),
            (10, 330), (60, 610), (120, 1090), (0, 1180), (40, 1740), (140, 2180),
            (1060, 470), (1020, 880), (980, 1400), (1070, 1880), (1020, 2360), (1260, 120), (1310, 1020), (1280, 1830)),
        Scatter(() => Decoration("low"), (200, 190), (210, 900), (170, 1880), (900, 340), (890, 1120), (890, 1740), (1190, 720)),
        Scatter(() => Prop("fence"), (220, 1260), (880, 2230)),
        Prop("signpost").Laid(810, 930));
}
