/*
 * Builds the controls that lie over the hub and hands them to the components that run them. Build
 * takes the two views, already made, and ties them to the buttons that switch between them, the
 * trip's status and the caravan's totals, all through one NavigationHUD. Fingers for the lessons
 * are put on its buttons by HubLessons. Trophies and Wood make separate counters with components
 * of their own.
 */
namespace Waylay.Game.Content;

/// <summary>The buttons and counters that lie over the hub's views.</summary>
public static class HubOverlay
{
    /// <summary>
    /// Given to NavigationHUD as its VerticalOffset. It is public so that code placing a view, such
    /// as a caller of CaravanView.Build, can use the same figure.
    /// </summary>
    public const float ViewDistance = 30;

    /// <summary>
    /// The raid button sits at 150, the caravan button at 142, the home button at 130 and the
    /// status at 278, all reckoned from this, so changing it moves them together.
    /// </summary>
    const float ButtonLine = 150;

    /// <summary>Puts the road on the left, to leave room for the wagon's offer.</summary>
    const float UpgradeShift = 2.2f;

    /// <summary>
    /// The raid and home buttons overlap at the bottom centre, as they belong to different views
    /// and are not meant to show together.
    /// </summary>
    public static NavigationHUD Build(SceneObject settlementView, SceneObject caravanView)
    {
        var raid = Theme.Button(
                Tone.Gold, Theme.Row(16, Theme.Icon("swords", 104), Theme.Title().Hugging().Localized("Hub.Raid")))
            .Sized(480, 176).At(Anchor.Bottom, y: ButtonLine).With(Dot().As(out var raidDot));
        var toCaravan = Theme.Button(Tone.Blue, Theme.Icon("wagon", 116)).Named("To the caravan")
            .Sized(190, 160).At(Anchor.BottomRight, -140, ButtonLine - 8).With(Dot().As(out var caravanDot));
        var toCamp = Theme.Button(
                Tone.Blue, Theme.Row(16, Theme.Icon("home", 80), Theme.Heading().Hugging().Localized("Hub.Home")))
            .Sized(420, 150).At(Anchor.Bottom, y: ButtonLine - 20).With(Dot().As(out var campDot));
        // All three statuses are built in the same place above the caravan button, so only one
        // should be visible at a time. Only the timer's label is kept, because the other two have
        // fixed texts.
        var timer = Status("clock", Theme.Ink, out var timeLeft);
        var empty = Status("chest_wooden_open", Theme.Ink, out _).Localized("Caravan.Empty");
        var arrived = Status("chest_golden_closed", Color.Hex(0x2f9e44), out _).Localized("Caravan.Arrived");

        // Three wells of 320 with two gaps of 20 make a row 1000 wide, above a bar of 880. The bar
        // is handed over both as container and as slider, so hiding the one hides the other.
        var totals = Theme.Tray(440).With(
            Theme.Ribbon(720, out var level, Tone.Blue).At(Anchor.Top, y: -4),
            Theme.CloseButton().At(Anchor.TopRight, -84, 0).As(out var close),
            Theme.Column(
                26,
                Theme.Row(
                    20,
                    Total("stat_health", "Caravan.TotalHealth", out var health),
                    Total("stat_speed", "Caravan.TotalSpeed", out var speed),
                    Total("stat_slots", "Caravan.TotalSlots", out var slots)),
                Theme.Bar(880, 68, Theme.Green, out var progress).As(out var bar)
                    .With(Theme.Icon("wagon", 108).At(Anchor.Right, y: 4))).At(y: -36));

        // Point works from the button's size, so these calls follow the sizing above. For the
        // caravan button, 190 by 160, the finger lands at -(95 - 48) = -47 across and 20 up,
        // flipped both ways because the button sits in the bottom right corner.
        HubLessons.Point(raid, "hub_raid", Lesson.Raid, fromAbove: true);
        HubLessons.Point(toCaravan, "hub_caravan", Lesson.Chest, fromLeft: true, fromAbove: true);
        HubLessons.Point(toCamp, "hub_home", Lesson.UnitUpgrade, fromAbove: true);
        // The upgrade offset takes its depth from the lead wagon's spot, so moving that wagon
        // moves this view of it too.
        return new NavigationHUD
        {
            RaidButton = raid,
            RaidNotification = raidDot,
            RaidContainer = raid,
            CaravanSceneButton = toCaravan,
            CampSceneButton = toCamp,
            CaravanNotif = caravanDot,
            CampNotif = campDot,
            CaravanTravelTimeContainer = timer,
            CaravanTravelTimeText = timeLeft,
            CaravanUpgradeContainer = totals,
            CloseButton = close,
            TotalHPText = health,
            TotalMovementSpeedText = speed,
            TotalRewardSlotText = slots,
            CaravanLevel = level,
            CaravanSlotBarContainer = bar,
            CaravanUpgradeSlider = bar,
            CaravanSlotText = progress,
            CaravanEmptyStatus = empty,
            CaravanArrived = arrived,
            CampScene = settlementView,
            CaravanScene = caravanView,
            VerticalOffset = ViewDistance,
            CameraHorizontalOffsetUpgrade = new(UpgradeShift, 0, CaravanView.LeadSpot.Z),
        }.On(Theme.Layer(timer, empty, arrived, raid, toCaravan, toCamp, totals, new SwipeDetector()));
    }

    /// <summary>
    /// The component sits on the layer around the counter, so switching off the counter, its
    /// container, does not switch off the component.
    /// </summary>
    public static TrophyCounter Trophies()
    {
        var counter = Theme.Counter("trophy", out _, out var score).At(Anchor.TopLeft, 185, -82);
        return new TrophyCounter { Container = counter, ScoreText = score }.On(Theme.Layer(counter));
    }

    /// <summary>Over the grass, clear of the wagons.</summary>
    public static InventoryHUD Wood()
    {
        // The row is built as elsewhere and only its container is moved, so the component and its
        // links stay as InventoryRow made them.
        var row = InventoryRow.Build(GameConfig.Wood);
        row.ParentContainer.At(Anchor.Top, 110, -46);
        return row;
    }

    /// <summary>A badge that wags for attention.</summary>
    public static Picture Dot() =>
        Theme.Badge().At(Anchor.TopRight, -4, -2).With(new IdleAnimation { tiltAngle = 10, tiltSpeed = 1.2f, breathSpeed = 0 });

    /// <summary>How the caravan is doing, over its button.</summary>
    static Picture Status(string icon, Color color, out Label text) => Theme.Patch(230, 60, color.WithAlpha(0.92f))
        .At(Anchor.BottomRight, -132, ButtonLine + 128)
        .With(Theme.Icon(icon, 72).At(Anchor.Left, x: 8), Theme.Caption(width: 170).At(x: 18).As(out text));

    /// <summary>
    /// The icon's right edge lies at -160 + 70 + 48 = -42 from the middle, and the texts, 180 wide
    /// around 54, begin at -36. A wider text or icon would make them touch.
    /// </summary>
    static Picture Total(string icon, string key, out Label figure) => Theme.Well(320, 160).With(
        Theme.Icon(icon, 96).At(Anchor.Left, x: 70),
        Theme.Lettering(30, width: 180).Tinted(Theme.Lilac).Localized(key).At(54, 38),
        Theme.Heading(width: 180).At(54, -20).As(out figure));
}
