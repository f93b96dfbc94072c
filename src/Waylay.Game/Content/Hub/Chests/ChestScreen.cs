/*
 * Builds the screen where a chest is tapped open, its rewards are fanned out and a summary closes
 * the show. Build makes all the stages at once, the chest in its holder, the fan of cards and the
 * summary, and hands them to ChestOpeningScreen, which runs them. Cards are not built here but
 * given as templates that call RewardCards. Hover and Open are motions for the one chest picture,
 * played by a shared MotionPlayer.
 */
namespace Waylay.Game.Content;

/// <summary>The screen on which chests are opened.</summary>
public static class ChestScreen
{
    const float ChestY = -250;

    // Cards are built as narrow as the fan's spacing, and the fan and the summary are then enlarged to fill the screen.
    const float CardScale = 0.74f, FanScale = 1.65f, SummaryScale = 1.42f;

    /// <summary>
    /// The ids come from ChestOpeningScreen itself, so the screen and its conversations cannot
    /// drift apart.
    /// </summary>
    public static IEnumerable<DialogDataManager.DialogData> Dialogs =>
    [
        Conversations.Once(ChestOpeningScreen.CaravanDialog, Conversations.Maple("Chests.Talk.Caravan")),
        Conversations.Once(
            ChestOpeningScreen.FirstChestDialog,
            Conversations.SlyMaple("Chests.Talk.Gold"),
            Conversations.Maple("Chests.Talk.Wood")),
    ];

    public static ChestOpeningScreen Build()
    {
        // It stands on its foot, so that it squashes against the ground.
        var chest = Theme.Icon("chest_wooden_closed").Sized(684, 608).Pivoted(new(0.5f, 0.1f)).At(y: -243);
        // Both motions are keyed to this chest picture, so the picture must exist first. The short
        // blend softens the change from one to the other.
        var animator = new MotionPlayer(Hover(chest), Open(chest)) { BlendSeconds = 0.05f };
        // The chest's pivot is a tenth of the way up, so its middle lies 0.4 * 608 = 243 above it.
        // The chest's own offset of -243 cancels that and keeps it centred on the rays and the
        // glow; a new size needs a new offset.
        var holder = new Widget("Chest").At(y: ChestY).With(
            new AppearBumpWithDelay(),
            Fanfare.Rays(Theme.Gold, 1500).As(out var light),
            Theme.Glow(Theme.Cream.WithAlpha(0.5f), 900),
            chest,
            Fanfare.Glitter(380),
            OpeningBurst().As(out var burst),
            Theme.Ribbon(680, out var name, Tone.Blue).At(y: -372),
            animator);

        // Four cards of 210 * 0.74 = 155.4 with three gaps of 18 come to 675.6, or about 959 once
        // enlarged by SummaryScale. A fifth column would need a smaller scale.
        var summary = Theme.Layer(
            Fanfare.Rays(Theme.Wind.WithAlpha(0.8f), 1900),
            Fanfare.Glitter(560, perSecond: 14),
            SharedEffects.ConfettiRain(),
            new WidgetGrid(4) { Spacing = new(18, 12), CentresLastRow = true }.Scaled(SummaryScale).At(y: -16).As(out var won),
            Theme.Ribbon(760, "Chests.Summary", Tone.Gold).Scaled(1.15f).At(Anchor.Top, y: -170)
                .With(new PopIn()));

        // Up to five cards stay in one row. From the sixth on, SplitFan moves them 125 up and down
        // in turn, which FanScale makes about 206. The prompt and the collect button share one
        // place at the bottom, so only one of them should show at a time.
        var screen = Theme.Backdrop(
            Color.Hex(0x3d2f73),
            holder,
            new Widget("Cards").At(y: 520).Scaled(FanScale).As(out var fan).With(
                new FitSpread { Width = Screen.Width - 30, ChildReach = 110, MaxScale = FanScale },
                new SplitFan { MostInOneRow = 5, RowDistance = 250 }),
            Theme.Heading().At(Anchor.Bottom, y: 150).With(Idling.Bob(8, cyclesPerSecond: 1)).As(out var prompt),
            summary,
            Theme.Button(Tone.Green).Localized("Chests.Collect").Sized(480, 150).At(Anchor.Bottom, y: 150)
                .With(new PopIn { Delay = 0.5f }).As(out var close));

        return new ChestOpeningScreen
        {
            Container = screen,
            AnimationTime = 0.3f,
            RewardParent = fan,
            ChestOpeningCoinCardRewardTemplate = new(() => RewardCards.Gold(CardScale)),
            ChestOpeningWoodCardRewardTemplate = new(() => RewardCards.Wood(CardScale)),
            ChestOpeningUnitCardRewardTemplate = new(() => RewardCards.Unit(CardScale)),
            ChestParent = holder,
            ChestImage = chest,
            ChestAnimator = animator,
            ChestName = name,
            ChestLight = light,
            OpenVFX = burst,
            ChestTapText = prompt,
            RewardResumeContainer = summary,
            RewardResumeParent = won,
            CloseButton = close,
        }.On(Theme.Layer(screen));
    }

    /// <summary>Crouches, hops and rattles, as if what is inside wanted out.</summary>
    static Motion Hover(Picture chest) => new Motion("Hover", 1.7f, MotionEnd.Loop).Keys(
        chest,
        (0.16f, Pose.Scaled(1.06f, 0.92f)),
        (0.28f, Pose.Moved(y: 56) + Pose.Scaled(0.97f, 1.05f) + Pose.Turned(z: 4)),
        (0.35f, Pose.Moved(y: 64) + Pose.Turned(z: -4)),
        (0.42f, Pose.Moved(y: 50) + Pose.Turned(z: 3)),
        (0.52f, Pose.Scaled(1.05f, 0.94f)),
        (0.64f, Pose.Rest));

    /// <summary>
    /// Key times are shares of the motion's length: 0.4 of half a second is 0.2 seconds. It ends at
    /// rest and holds there, so the chest is left in its plain shape.
    /// </summary>
    static Motion Open(Picture chest) => new Motion("Open", 0.5f, MotionEnd.Hold).Keys(
        chest,
        (0.12f, Pose.Scaled(1.18f, 0.8f)),
        (0.4f, Pose.Scaled(0.92f, 1.16f) + Pose.Moved(y: 30)),
        (0.7f, Pose.Scaled(1.04f, 0.96f)),
        (1, Pose.Rest));

    /// <summary>
    /// The twinkles are a changed copy, so the shared preset is untouched. With no burst and 18 a
    /// second, each living 0.8 to 1.4 seconds, about 14 to 25 are alight at once.
    /// </summary>
    static Widget OpeningBurst() => Fanfare.Burst(4).At(y: 30).With(
        SharedEffects.OnScreen(Fanfare.Coins, 2.6f),
        SharedEffects.OnScreen(Particles.Twinkles with
        {
            Shape = EmitterShape.Cone,
            Radius = 1.3f,
            Burst = 0,
            Rate = 18,
            Loops = true,
            Lifetime = (0.8f, 1.4f),
            Drag = 0.5f,
        }),
        new EnableAudio { SFX = "chest_open" });
}
