/*
 * Registers the widgets that float over things in the camp, each under an id with a function that
 * builds it. Things in the scene refer to a widget by its id, as Village does with BlockedPlot and
 * WorkplacePanel. Each builder returns a controller placed on a plain outer widget, with the
 * visible part as its child, so the visible part can be hidden while the controller's own widget
 * remains.
 */
namespace Waylay.Game.Content;

/// <summary>The widgets that follow things in the camp.</summary>
public static class CampWidgets
{
    public const string BuildingPanel = "building_panel", WorkplacePanel = "workplace_panel", BlockedPlot = "blocked_plot";
    public const string PileLeft = "pile_left", StoreCounter = "store_counter";
    public const string AvatarHealth = "avatar_health", EnemyHealth = "enemy_health", EnemyLock = "enemy_lock";

    /// <summary>
    /// The two health bars differ just in width and colour, so they share one builder through small
    /// lambdas; the other entries name their method directly.
    /// </summary>
    public static IEnumerable<ContextUIMap> All =>
    [
        new(BuildingPanel, BuildingPanels.Plain),
        new(WorkplacePanel, BuildingPanels.WithWorkers),
        new(BlockedPlot, BlockedSign),
        new(PileLeft, PileBar),
        new(StoreCounter, Counter),
        new(AvatarHealth, () => HealthBar(190, Theme.Green)),
        new(EnemyHealth, () => HealthBar(140, Theme.Red)),
        new(EnemyLock, Lock),
    ];

    /// <summary>The camp level's emblem with a number on it.</summary>
    public static Picture LevelBadge(float size, out Label level) =>
        Theme.Icon("xp_icon", size).With(
            Theme.Piece("circle").Sized(size * 0.62f).Tinted(Theme.Plum),
            Theme.Lettering(size * 0.46f, width: size * 0.7f).As(out level));

    /// <summary>
    /// Makes two signs in one: a bubble with the count of what is left to clear, and a round
    /// indicator for when the plot is out of view. The controller gets both and chooses between
    /// them.
    /// </summary>
    static BuildingBlockContextUI BlockedSign()
    {
        var left = Theme.Bubble(400, 150).At(y: 60).With(Theme.Row(
            16,
            Theme.Lettering(40, width: 220).Inked().Localized("Camp.ClearPlot"),
            Theme.Disc(84, Theme.Red).With(Theme.Text(width: 70).As(out var count))).At(y: 5));
        var face = new Widget().With(left);
        // The pointer sits 74 from the centre of an otherwise empty widget. Turning that widget
        // swings the pointer around the disc, whose radius is 52, while the icons stay upright.
        var arrow = new Widget().With(Theme.Piece("pointer").Sized(64).Turned(z: -90).At(x: 74));
        var indicator = new Widget().With(
            arrow,
            Theme.Disc(104, Theme.Cream),
            Theme.Icon("wood", 68).As(out var toClear),
            Theme.Icon("hammer", 68).As(out var toDeliver));
        // Position and fading both act on the whole indicator, but rotation acts on the arrow
        // alone. The two icons share one spot, so the controller should show one at a time.
        return new BuildingBlockContextUI
        {
            Container = face,
            ClearAreaContainer = left,
            Counter = count,
            ClearAreaNotif = toClear,
            OrderAreaNotif = toDeliver,
            OutOfIndicatorPos = indicator,
            OutOfIndicatorRot = arrow,
            FadeOutCanvas = indicator,
        }.On(new Widget().With(face, indicator));
    }

    /// <summary>
    /// The bar is at once the container and the slider, so no extra widget is needed to hide it.
    /// </summary>
    static PileHarvestableContextUI PileBar() =>
        new PileHarvestableContextUI { Container = Theme.Bar(170, 38, Theme.Gold).As(out var bar), Slider = bar }
            .On(new Widget().With(bar));

    static StackBoxContextUI Counter()
    {
        // The timer does not start by itself; the controller receives it along with the label.
        // When the 3 runs out the label is disabled and not destroyed, so it can be shown again at
        // the next upgrade.
        var timer = new AutoDestroy
        {
            destroyAfter = 3,
            autoStart = false,
            checkForParticles = false,
            disableInsteadOfDestroy = true,
            unparentIfDisabled = false,
        };
        var pill = Theme.Pill(190, out var count).With(
            Theme.Text(width: 150).Tinted(Theme.Gold).Localized("Camp.Full").As(out var full),
            Theme.Text(width: 160).Tinted(Theme.Green).At(y: -66).With(timer).As(out var grown));
        return new StackBoxContextUI
        {
            Container = pill,
            StackCounterText = count,
            MaxContainer = full,
            UpgradedContainer = grown,
            UpgradedStackText = grown,
            UpgradedAutoDestroy = timer,
        }.On(new Widget().With(pill));
    }

    static HPBarContextUI HealthBar(float width, Color color)
    {
        // The order matters: the pale trail lies under the coloured fill, so it shows where the
        // fill has drawn back, and the number lies on top.
        var bar = Theme.Piece("bar_track").Sized(width, 38).With(
            Strip(Theme.Cream).As(out var trail),
            Strip(color).As(out var fill),
            Theme.Lettering(28, width: width).As(out var amount));
        return new HPBarContextUI
        {
            Container = bar,
            Fill = fill,
            FillBack = trail,
            AmountText = amount,
            HitColor = Color.White,
            ShownWhenNotFull = true,
        }.On(new Widget().With(bar));

        static Picture Strip(Color tint)
        {
            // Stretched with a margin of 5, the strip follows the track's size: in a track of 190
            // by 38 it measures 180 by 28.
            var strip = Theme.Piece("bar_fill").Tinted(tint).Stretched(new(5));
            strip.Fill = PictureFill.Level;
            return strip;
        }
    }

    static EnemyGroupContextUI Lock()
    {
        // The negative spacing lets lock and badge overlap by 8, so the pair is 84 + 84 - 8 = 160
        // wide.
        var face = Theme.Row(-8, Theme.Icon("lock", 84), LevelBadge(84, out var level)).At(y: 170);
        return new EnemyGroupContextUI { Container = face, UnlockLevel = level }.On(new Widget().With(face));
    }
}
