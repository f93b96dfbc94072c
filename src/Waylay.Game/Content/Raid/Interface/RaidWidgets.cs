/*
 * Defines the widgets that float over the raid and lists them by id in All, each with a factory
 * that builds it when called. Most factories pair a container with a component that is handed that
 * container and the pieces it drives. Holder puts the container inside a plain outer widget, and
 * the component goes on the outer one.
 */
namespace Waylay.Game.Content;

/// <summary>The widgets that follow units, wagons and the road's end.</summary>
public static class RaidWidgets
{
    public const string UnitArrows = "board_item", BombBar = "caravan_bomb", CardBar = "caravan_card";
    public const string Opponent = "caravan_head", ExitLives = "road_exit";

    const int Lives = 3;

    public static IEnumerable<ContextUIMap> All =>
    [
        new(UnitArrows, Arrows),
        new(BombBar, () => Holder(Bar(Theme.Fire, out var fill).As(out var bar))
            .With(new CaravanBombContextUI { Container = bar, FillImage = fill })),
        new(CardBar, () => Holder(Bar(Theme.Wind, out var fill).As(out var bar))
            .With(new CaravanCardContextUI { Container = bar, FillImage = fill })),
        new(Opponent, Portrait),
        new(ExitLives, Exit),
    ];

    public static WidgetRow Hearts(float size, out LifeComponent[] lives)
    {
        // The spread builds the array once, so the row and the caller hold the same hearts; a lazy
        // sequence could create a second set.
        lives = [.. Enumerable.Range(0, Lives).Select(_ => Heart(size))];
        return Theme.Row(0, lives);
    }

    /// <summary>
    /// The full heart is a child of the empty one, so hiding Front uncovers the empty heart behind
    /// it.
    /// </summary>
    static LifeComponent Heart(float size) =>
        new LifeComponent { Front = Theme.Icon("icon_heart", size).As(out var front) }
            .On(Theme.Icon("heart_empty", size).With(front));

    static Widget Holder(Widget content) => new Widget().With(content);

    static BoardItemContextUI Arrows()
    {
        // 0.62 of a 100 pixel cell puts each arrow 62 pixels from the centre, 12 beyond the cell's
        // edge.
        const float Reach = 0.62f * RaidScene.CellPixels;
        // ToList matters: the arrows are read again below for the container, and both uses must
        // get the same objects.
        var arrows = Enum.GetValues<Facing>().Select(facing => new BoardItemContextUI.DirectionMap(
            facing,
            Theme.Art("Art/Raid/direction_arrow").Sized(42, 35).Placed(Utils.FacingToVector(facing) * Reach)
                .Turned(z: Utils.FacingToRotationZ(facing) + 180))).ToList();
        var glow = Theme.Art("Art/Raid/merge_highlight").Sized(150)
            .With(Idling.Spin(-90), new PopIn());
        var container = new Widget().With(glow.Inactive()).With(arrows.Select(arrow => arrow.Object));
        return new BoardItemContextUI { Container = container, MergeHighlight = glow, DirectionMaps = arrows }
            .On(Holder(container));
    }

    static Widget Bar(Color color, out Picture fill)
    {
        // Scaling by 0.56 makes the 150 by 40 bar 84 by 22.4 pixels, narrower than a cell.
        var bar = Theme.Bar(150, 40, color).Scaled(0.56f);
        fill = (Picture)bar.Fill;
        return bar;
    }

    static CombatWagonHeadContextUI Portrait()
    {
        var badge = new Widget().Sized(70).At(y: 14).With(
            new Picture().Sized(60).As(out var face),
            Theme.Piece("portrait_frame").Scaled(0.38f),
            new PopIn());
        return new CombatWagonHeadContextUI { Container = badge, OpponentProfile = face }.On(Holder(badge));
    }

    static RoadExitContextUI Exit()
    {
        var pill = Theme.Piece("pill").Sized(230, 80).With(Hearts(64, out var lives));
        return new RoadExitContextUI { Container = pill, CombatLivesIcons = lives }.On(Holder(pill));
    }
}
