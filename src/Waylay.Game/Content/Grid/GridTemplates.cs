/*
 * Builds the objects of the merge board and lists each under its id with the method that makes it.
 * A logic component sits on a root object and holds references to the sprites below it, which were
 * created along with it. Ground pieces share one layer and are stacked by the Order enum; item
 * figures go to the foreground layer and take no part in that stacking.
 */
namespace Waylay.Game.Content;

/// <summary>The cells, items and markers of the merge board. Their art lies flat, facing the camera above.</summary>
public static class GridTemplates
{
    public const string Lock = "grid_lock";
    public const string LandingMarker = "grid_marker_landing";
    public const string EqualMarker = "grid_marker_equal";
    public const string MergeMarker = "grid_marker_merge";

    /// <summary>What lies on the ground, from the bottom up.</summary>
    enum Order
    {
        /// <summary>
        /// Cast to int, a name's position here becomes the sprite's DrawOrder, so moving or
        /// inserting one changes what covers what.
        /// </summary>
        Lawn,
        Soil,
        Padlock,
        Cloud,
        EqualMarker,
        MergeMarker,
        LandingMarker,
    }

    /// <summary>
    /// A method group does not fill in a params argument, so Movable needs the lambda even without
    /// extras.
    /// </summary>
    public static IEnumerable<TemplateConfig.TemplateMap> All =>
    [
        new("grid_cell", Cell),
        new("grid_item", () => Movable()),
        new("grid_item_top", () => Movable(new ParticleEmitter(GridEffects.Glitter) { DrawLayer = DrawLayers.Effects })),
        new("grid_item_fixed", Fixed),
        new(Lock, CellLock),
        new(LandingMarker, () => Marker(Flat("marker_highlight", Order.LandingMarker).Scaled(1.06f))),
        new(MergeMarker, () => Marker(Flat("marker_merge", Order.MergeMarker))),
        new(EqualMarker, () => Marker(
            Flat("marker_potential_merge", Order.EqualMarker).With(Idling.Spin(-40)))),
    ];

    static GridCell Cell()
    {
        SceneObject[] lawns = [Flat("cell_owned_0", Order.Lawn), Flat("cell_owned_1", Order.Lawn)];
        var tag = new ContextUIAttacher { ContextUIId = PriceTag.Id, AutoAttach = false };
        return new GridCell { Renders = lawns, CanDrag = false }.On(new SceneObject("Cell").With(lawns).With(Footprint(), tag));
    }

    static CellLock CellLock()
    {
        SceneObject[] soils = [Soil("cell_unowned_0"), Soil("cell_unowned_1")];
        var cloud = Cloud();
        return new CellLock { Soils = soils, Cloud = cloud, CloudLiftEffect = GridEffects.CloudLift }
            .On(new SceneObject("Lock").With(soils).With(cloud));
    }

    // Larger than its cell and never quite like its neighbours, so that together they make one bank.
    static SceneObject Cloud()
    {
        var puff = new SpriteView($"Art/Grid/cloud_{Rng.Int(0, 2)}")
        {
            FlipX = Rng.Int(0, 2) == 0,
            DrawLayer = DrawLayers.Ground,
            DrawOrder = (int)Order.Cloud,
        };
        var drift = new IdleAnimation
        {
            StartRandomOffset = true,
            tiltAngle = 4,
            tiltSpeed = 0.13f,
            breathHeight = 0.04f,
            breathSpeed = 0.2f,
        };
        // The offset applies within the turned parent: its x and y run along the ground, its z
        // along the height.
        puff.Placed(Rng.InSphere() * 0.16f).Scaled(Rng.Float(1.08f, 1.3f)).With(drift);
        // The parent carries the turn, which leaves the puff's own rotation to the drift. The
        // cloud starts switched off, and CellLock holds the reference with which it can be shown.
        return new SceneObject("Cloud").Turned(x: 90).With(puff).Inactive();
    }

    // The padlock sits high, to leave room for the price tag.
    static SceneObject Soil(string art) => new SceneObject("Soil")
        .With(Flat(art, Order.Soil), Flat("lock", Order.Padlock).Placed(z: 0.14f).Scaled(0.8f));

    static MergeGridItem Movable(params IEnumerable<SceneMember> extras)
    {
        // Extras go into the body and the footprint beside it, so glitter follows the figure when
        // the body moves, while the footprint stays with the root.
        var body = new SceneObject("Body").With(Figure().As(out var figure)).With(extras);
        return new MergeGridItem { Render = figure, LoadRenderImageFromData = true, OnSelectSFX = "pop" }
            .On(new SceneObject("Item").With(body, Footprint(), new LiftWhenDragged { Body = body }));
    }

    static GridItem Fixed()
    {
        var figure = Figure();
        return new GridItem { Render = figure, LoadRenderImageFromData = true, CanDrag = false }
            .On(new SceneObject("Fixed item").With(figure, Footprint()));
    }

    /// <summary>
    /// Has no art of its own: the items that use it set LoadRenderImageFromData.
    /// </summary>
    static SpriteView Figure() => new SpriteView { DrawLayer = DrawLayers.Foreground }.Turned(x: 90).Scaled(0.96f);

    static SolidBox Footprint() => new() { Size = new(1, 0.1f, 1) };

    static SceneObject Marker(SpriteView art) => new SceneObject("Marker").With(art);

    static SpriteView Flat(string art, Order order) =>
        new SpriteView($"Art/Grid/{art}") { DrawLayer = DrawLayers.Ground, DrawOrder = (int)order }.Turned(x: 90);
}
