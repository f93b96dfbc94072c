/*
 * Makes the tiles, roads, traps, units and markers of the board, mostly as factories that run when
 * a piece is needed. Templates maps ids to such factories, and Config does the same for the two
 * tile colours and the board itself. Tiles and roads ask for Biome.Current as they are made, so
 * the arena has to be known by then. Pieces on the ground take their draw order from GroundOrder,
 * and the things a shot can meet share ItemShape.
 */
using static Waylay.Game.Content.RaidArt;

namespace Waylay.Game.Content;

/// <summary>The board and what the player puts on it.</summary>
public static class BoardPieces
{
    [TemplateId] public const string OilTrap = "trap_oil", FlameTrap = "trap_flame";

    const float DecalChance = 0.14f;

    /// <summary>Hides the hairline between two pieces that lie edge to edge.</summary>
    const float Overlap = 1.01f;

    /// <summary>Enough for four directions of the longest range.</summary>
    const int AttackMarkers = 48;

    /// <summary>In cells: a road that winds to and fro over the whole board.</summary>
    const int LongestRoad = 72;

    /// <summary>
    /// Each entry holds a function and not a finished object, so every instance gets components of
    /// its own.
    /// </summary>
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
    [
        new(BoardController.RoadTemplate, Road),
        new(GameConfig.UnitTemplate, Unit),
        new(ChoiceInstantTraps.TrapTemplate, () =>
            new BoardDamageTrapController { DamagePerc = 0.06f, TickTime = 0.5f }.On(Trap("spikes"))),
        new(OilTrap, () => new BoardSlowTrapController { SlowPerc = 0.5f, TickTime = 0.6f }.On(Trap("oil"))),
        new(FlameTrap, () => new BoardDamageTrapController
        {
            DamagePerc = 0.03f,
            TickTime = 0.5f,
            DoTPercentagePerSecond = 0.04f,
            DoTDuration = 3,
            DoTVFX = RaidEffects.Burning,
        }.On(Trap("flame").With(RaidEffects.Embers()))),
    ];

    /// <summary>
    /// Nothing is built until a factory runs, which lets RaidLandscapes call this just to read the
    /// board's width and height.
    /// </summary>
    public static BoardConfig Config() => new()
    {
        Tile0 = new(() => Tile(Biome.Current.LightTile)),
        Tile1 = new(() => Tile(Biome.Current.DarkTile)),
        Template = new(() => new BoardController().On(new SceneObject("Tiles"))),
    };

    /// <summary>
    /// A square of 0.7 in a cell of 1 leaves 0.15 free on each side. Obstacles use it too, so a
    /// change here alters what shots hit on the whole board.
    /// </summary>
    public static FlatBox ItemShape() => new() { Size = new(0.7f) };

    public static SceneObject Entry() =>
        new SceneObject("Entry").With(View("entry_marker", GroundOrder.Marker, DrawLayers.Ground).Placed(y: 0.1f));

    /// <summary>Stands a cell below the board, so the flags are lifted to show above the hand.</summary>
    public static SceneObject Exit() => new SceneObject("Exit").With(
        View("exit_marker", GroundOrder.Marker, DrawLayers.Ground).Placed(y: 0.42f),
        new ContextUIAttacher { ContextUIId = RaidWidgets.ExitLives, Offset = new(0, -0.65f, 0) });

    /// <summary>
    /// Makes everything the drag preview needs in advance, so that dragging only moves and switches
    /// existing objects. The line and the highlight are both referred to by the controller and
    /// added to its object, since a reference alone would not put them in the scene.
    /// </summary>
    public static BoardInputController Input()
    {
        var line = new LineView
        {
            Sprite = Art("road_preview"),
            Width = 0.42f,
            DrawLayer = DrawLayers.Ground,
            DrawOrder = GroundOrder.GhostLine,
        };
        // Divided among four directions, 48 markers reach 12 cells each way; a longer range needs
        // a larger AttackMarkers.
        SceneObject[] markers = [.. Enumerable.Range(0, AttackMarkers).Select(_ => AttackMarker())];
        // One arrow for every CellsApart cells of the longest road, rounded down. Raise
        // LongestRoad if the board grows, or long roads run out of arrows.
        SceneObject[] arrows =
        [
            .. Enumerable.Range(0, LongestRoad / RoadArrows.CellsApart)
                .Select(_ => View("road_arrow", GroundOrder.GhostArrow, DrawLayers.Ground).Inactive()),
        ];
        // The markers are children of the inactive preview object, so they show and hide with it.
        // The slightly larger gold one stays at the object's own position and marks the unit's
        // cell.
        var highlight = new BoardUnitPlacementHighlight { AttackTiles = markers }
            .On(new SceneObject("Attack preview").Inactive().With(markers).With(Marker(Theme.Gold).Scaled(1.12f)));
        return new BoardInputController
        {
            DragYOffset = 0.2f,
            GhostLine = line,
            PlacementHighlight = highlight,
            GoodLineColor = Color.Hex(0x8dffa0),
            BadLineColor = Color.Hex(0xff5560),
        }.On(new SceneObject("Board input").With(line, highlight, new RoadArrows { Line = line, Arrows = arrows }).With(arrows));
    }

    static SceneObject AttackMarker() => Marker(Color.White).As(out var marker).With(new FaintOffBoard { Marker = marker });

    static SpriteView Marker(Color color)
    {
        var marker = View("tile_highlight", GroundOrder.Highlight, DrawLayers.Ground);
        marker.Tint = color;
        return marker;
    }

    /// <summary>
    /// About one tile in seven gets a decal, moved off centre by a random step scaled by 0.22. It
    /// is the tile's child and is ordered below roads, so a road laid there covers it.
    /// </summary>
    static SpriteView Tile(uint color)
    {
        var tile = Quad(Color.Hex(color), new(Overlap), GroundOrder.Tile, DrawLayers.Ground);
        return Rng.Fraction() < DecalChance ? tile.With(Biome.Current.AnyDecal().Placed(Rng.InDisc().AtDepth() * 0.22f)) : tile;
    }

    /// <summary>
    /// The view has a tint but no sprite yet; PathTileController is given the view and also sits on
    /// it.
    /// </summary>
    static PathTileController Road()
    {
        var view = new SpriteView
        {
            Tint = Color.Hex(Biome.Current.Road),
            Size = new(Overlap),
            DrawLayer = DrawLayers.Ground,
            DrawOrder = GroundOrder.Road,
        };
        return new PathTileController { SpriteView = view }.On(view);
    }

    // A trap stands in the way of a shot like any other item: only a shot that pierces flies on over it.
    static SceneObject Trap(string art) => new SceneObject("Trap").With(
        View($"trap_{art}", GroundOrder.Trap, DrawLayers.Ground).Scaled(0.86f).With(new PopIn()),
        ItemShape());

    /// <summary>
    /// The parts are stacked by draw order: plate, backing at 1, icon at 2, stars at 3 and the deny
    /// sign at 4. LiftedWhileHeld looks up the DrawGroup and the item controller on creation and
    /// lifts the whole stack through the group, so neither may be left out.
    /// </summary>
    static BoardUnitController Unit()
    {
        // Both ends count, hence the + 1: a highest level of 3 would give 0, 1, 2 and 3. The two
        // art lists below are made from it with one entry per level, and level 0 keeps a null in
        // the stars so that the positions still match.
        var levels = Enumerable.Range(0, BoardUnitController.MaxMergeLevel + 1).ToList();
        var unit = new SceneObject("Unit").With(
            new SpriteView().As(out var plate),
            View("unit_backing", 1).As(out var backing),
            new SceneObject("Render").As(out var render).With(new SpriteView { DrawOrder = 2 }.Scaled(0.84f).As(out var icon)),
            new SpriteView { DrawOrder = 3 }.Placed(y: -0.38f).Scaled(0.9f).As(out var stars),
            View("deny", 4).Scaled(0.8f).Inactive().As(out var deny),
            ItemShape(),
            new DrawGroup(),
            new LiftedWhileHeld(),
            new ContextUIAttacher { ContextUIId = RaidWidgets.UnitArrows });
        return new BoardUnitController
        {
            Render = render,
            Icon = icon,
            Backing = backing,
            Base = plate,
            Stars = stars,
            DenyColor = Color.Hex(0xff9a94),
            DenyContainer = deny,
            MergeLevelBase = [.. levels.Select(level => Art($"unit_base_{level}"))],
            MergeLevelStars = [.. levels.Select(level => level == 0 ? null : Art($"unit_stars_{level}"))],
        }.On(unit);
    }
}
