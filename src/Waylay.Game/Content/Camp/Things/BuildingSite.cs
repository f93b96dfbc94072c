/*
 * Assembles the ground fittings of a building from views, zones and text. Zone makes the order box
 * with its pad, marks and sign; StandingAt then puts the building on a scene object together with
 * its level models, footprint and that order box, so the building must have its OrderBox by then.
 * Store makes a separate counter beside the pad. The objects handed to a component as its
 * containers are also added as children, so what it switches is what is drawn.
 */
namespace Waylay.Game.Content;

/// <summary>What every building has on the ground: its footprint, and in front of it the delivery zone with its sign.</summary>
public static class BuildingSite
{
    /// <summary>From a building to the middle of its delivery zone.</summary>
    public static Vector3 Doorstep => new(0, 0, -6.2f);

    /// <summary>
    /// The dashed ring in front of a building. Where its rim is drawn, the avatar starts and stops delivering and seeing the
    /// building's panel.
    /// </summary>
    public const float PadRadius = 2.5f;

    // Tall enough for feet on any slope the camp has.
    const float ZoneHeight = 2 * PadRadius + 2;

    /// <summary>
    /// The badges sit on the sign's ends at plus and minus 3.2, and the name's width and the area
    /// the sign covers follow from this too.
    /// </summary>
    const float SignWidth = 6.4f;
    const float SignHeight = 1.6f;

    static Color FillColor => Theme.Green.WithAlpha(0.65f);

    /// <summary>
    /// The site's Y becomes the world's z. Level models all start inactive, so nothing of the
    /// building shows until one is activated. A building without an order box fails here.
    /// </summary>
    public static T StandingAt<T>(this T building, Vector2 site, uint id) where T : BuildingController
    {
        // Starts disabled; the same shape goes to BuildingFootprint, which needs this very
        // instance to act on the one in the scene.
        var footprint = new SolidBox { Size = new(6.8f, 12, 5.8f), Offset = Vector3.UnitY * 2, Enabled = false };
        return building.On(new SceneObject(building.Id).Placed(site.X, 0, site.Y)
            .With(new UniqueID(id))
            .With(building.LevelRenders.Select(render => render.Inactive()))
            .With(
                new SceneObject("Footprint") { Layer = CampLayers.Environment }
                    .With(footprint, new BuildingFootprint { Building = building, Shape = footprint }),
                building.OrderBox!.Object));
    }

    /// <summary>
    /// The order box comes back already attached to its "Delivery zone" object, which is how
    /// StandingAt reaches the whole group through OrderBox.Object.
    /// </summary>
    public static OrderBox Zone(string panelId = CampWidgets.BuildingPanel, bool servesSurplusFirst = false)
    {
        // Fill's origin is on the pad's left edge (x = -2.5) while the circle is moved back by 2.5
        // to stay centred, so scaling Fill works from that edge and not from the middle.
        var fill = new SceneObject("Fill").Placed(-PadRadius, 0.05f).With(
            new SpriteView("Art/Ui/circle") { Size = new(2 * PadRadius), DrawLayer = DrawLayers.Ground, Tint = FillColor }
                .Turned(x: 90).Placed(PadRadius));
        // All three marks lie on the same spot, so only one should be active at a time; the order
        // box receives each as a container of its own.
        var (open, locked, building) = (Mark("hammer"), Mark("lock"), Mark("clock"));
        var done = Upright("Art/Ui/badge", new(1.3f), order: 3).Placed(SignWidth / 2);
        var levelBadge = Upright("Art/Ui/circle_outlined", new(1.5f), order: 2).Placed(-SignWidth / 2);
        levelBadge.Tint = Theme.Blue;
        var lockedLevel = Upright("Icons/xp_icon", new(2), order: 2).Placed(1.3f, 1, -1.2f);
        lockedLevel.Add(Upright("Art/Ui/circle", new(1.25f), order: 2)).Tint = Theme.Plum;

        var sign = new SceneObject("Sign").Placed(0, 0.7f, -PadRadius - 2.3f).With(
            Board(),
            Letters(0.8f, Theme.Ink, order: 1).Placed(y: 0.15f).As(out var name),
            levelBadge.With(Figure(out var level)),
            done);
        // Leaves 4.6 of the 6.4 for the name, so that long names keep clear of the badges at both
        // ends.
        name.MaxWidth = SignWidth - 1.8f;
        // Added in a separate step because Show uses sign, which must be assigned first. Scaling
        // the sign takes its name and badges along.
        sign.Add(new MakesWayForAvatar
        {
            Covers = Rect.Between(new(-SignWidth / 2 - 1.2f, -5.2f), new(SignWidth / 2 + 1.2f, 1.8f)),
            Show = presence => sign.LocalScale = new(presence),
        });

        // The initialiser runs before the argument of On, and it is where lockedGroup gets its
        // value, so the locked group has to be made there before it is added to the zone.
        return new OrderBox
        {
            SinkBasedOnWalletSurplus = servesSurplusFirst,
            LockedContainer =
                new SceneObject("Locked").With(locked, lockedLevel.With(Figure(out var unlockLevel))).As(out var lockedGroup),
            UnlockedContainer = open,
            ConstructionContainer = building,
            FillContainer = fill,
            HighlightContainer = done,
            OrderName = name,
            OrderLevel = level,
            OrderLevelContainer = levelBadge,
            OrderUnlockLevel = unlockLevel,
        }.On(new SceneObject("Delivery zone") { Layer = CampLayers.Zone }.Placed(Doorstep).With(
            new SolidCapsule { Radius = PadRadius, Height = ZoneHeight, IsZone = true, CountsWhereVisitorsStand = true },
            new ContextUIAttacher { ContextUIId = panelId, Offset = new(0, 0, -PadRadius - 0.25f), AutoAttach = false },
            CampProps.DeliveryPad(), fill, open, lockedGroup, building, sign));
    }

    /// <param name="side">-1 for the left of the delivery zone, 1 for its right.</param>
    public static StackBox Store(uint id, int side) => new StackBox
    {
        MaxRows = 4,
        MaxColumns = 3,
        MaxFloor = 4,
        RowSize = 1.05f,
        ColumnSize = 0.53f,
        FloorSize = 0.9f,
        StackStartPivot = new SceneObject("Stack").Placed(-1.35f, 0.3f, -0.9f).Scaled(0.85f).As(out var stack),
        WorkerIdlePivot = new SceneObject("Idle post").Placed(1.2f * side, 0, 4.6f).Turned(y: 90 * side).As(out var post),
    }.On(new SceneObject("Store") { Layer = CampLayers.Zone }.Placed(6.4f * side, 0, Doorstep.Z + 0.9f).Inactive().With(
        new UniqueID(id),
        new SolidBox { Size = new(5, 4, 4.4f), IsZone = true },
        new ContextUIAttacher { ContextUIId = CampWidgets.StoreCounter, Offset = new(0, 0, -1.9f), AutoAttach = false },
        CampProps.Pallet(), stack, post));

    /// <summary>
    /// Lies flat at y = 0.06, just above the fill at 0.05, and is drawn after it, so the icon stays
    /// visible on a filled pad.
    /// </summary>
    static SpriteView Mark(string icon) =>
        new SpriteView("Icons/" + icon) { Size = new(2.3f), DrawLayer = DrawLayers.Ground, DrawOrder = 1 }.Turned(x: 90)
            .Placed(y: 0.06f);

    // Scaled up from a small one, so that its rounded ends are as plump as those of the hub's signs.
    static SpriteView Board() => Upright("Art/Ui/sign", new Vector2(SignWidth, SignHeight) / 2.4f, order: 0).Scaled(2.4f);

    /// <summary>
    /// Overlay parts rely on order to cover one another: 0 for the board, 1 for the name, 2 for
    /// badges and 3 for the figures on them.
    /// </summary>
    static SpriteView Upright(string art, Vector2 size, int order) =>
        new(art) { Size = size, FacesCamera = true, DrawLayer = DrawLayers.Overlay, DrawOrder = order };

    /// <summary>
    /// Hands out the same view it returns, so a caller can attach it inside a With call and still
    /// keep it for the order box.
    /// </summary>
    static TextView Figure(out TextView figure)
    {
        figure = Letters(0.9f, Color.White, order: 3);
        (figure.Outline, figure.OutlineColor) = (0.13f, Theme.Ink);
        return figure;
    }

    static TextView Letters(float size, Color color, int order) =>
        new() { FontSize = size, Tint = color, FacesCamera = true, DrawLayer = DrawLayers.Overlay, DrawOrder = order };
}
