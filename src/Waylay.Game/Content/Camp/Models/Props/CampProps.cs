/*
 * Turns shared meshes into scene objects for the camp. The meshes are built once in static fields,
 * while each method call makes a new object with its own views, so callers can move, tint or
 * animate one without touching the next. Lairs put a home from LairModels behind a tinted patch of
 * ground. The chest alone comes back as a record, because its caller also needs the animator and
 * the two light effects.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

public static class CampProps
{
    /// <summary>Leaves the trodden patch to those who live there.</summary>
    public const float LairSetBack = 5.5f;

    /// <summary>
    /// The floor's top at 0.3 is also the height at which BuildingSite.Store starts its stack, so
    /// change both together. The dark seams lie 0.01 above it, at x = -1.2, -0.4, 0.4 and 1.2.
    /// </summary>
    static readonly Mesh OpenCrate = new MeshBuilder()
        .Box(Plank, new(4, 0.3f, 3.2f))
        .Repeat(4, (m, i) => m.Plane(Timber, new(0.08f, 3.2f), new(0.8f * i - 1.2f, 0.31f, 0)))
        .Pair((m, side) => m
            .Box(Timber, new(4, 0.62f, 0.2f), new(0, 0, 1.6f * side))
            .Box(Timber, new(0.2f, 0.62f, 3.2f), new(2 * side, 0, 0)))
        .Posts(Bark, new(4, 0.85f, 3.2f), default, thickness: 0.36f)
        .Build();

    /// <summary>
    /// Sixteen dashes on a circle of radius 2.35 get about 0.92 each, so a dash of 0.58 leaves a
    /// gap of about 0.34.
    /// </summary>
    const int RimDashes = 16;
    const float RimWidth = 0.3f;

    // Its outer edge is the pad's rim, so that feet on the dashes count as on the pad.
    static readonly Mesh DashedRing = new MeshBuilder()
        .Around(RimDashes, new MeshBuilder()
            .Plane(Cream, new(0.58f, RimWidth), new(0, 0, BuildingSite.PadRadius - RimWidth / 2)), new(0, 0.06f, 0))
        .Build();

    /// <summary>
    /// The dark plane just above the box passes for its inside, and the gold heap rises through it;
    /// both come into view once the lid turns.
    /// </summary>
    static readonly Mesh ChestBox = new MeshBuilder()
        .Box(Timber, new(2.2f, 1.1f, 1.5f), taper: 1.06f)
        .Pair((m, side) => m.Box(Gold, new(0.3f, 1.1f, 1.6f), new(0.8f * side, 0, 0), taper: 1.06f))
        .Plane(Ink, new(2, 1.3f), new(0, 1.12f, 0))
        .Lump(Gold, 0.65f, 0.4f, new(0, 1.05f, 0), sides: 6)
        .Build();

    // Modelled about its hinge.
    static readonly Mesh ChestLid = new MeshBuilder()
        .Vault(Red, 2.35f, 1, x: 0)
        .Plane(Wine, new(2, 1.3f), new(0, -0.02f, -0.8f), new(180, 0, 0))
        .Pair((m, side) => m.Vault(Gold, 0.32f, 1.08f, 0.85f * side))
        .Box(Gold, new(0.5f, 0.6f, 0.16f), new(0, -0.3f, -1.66f))
        .Spot(Ink, 0.11f, new(0, 0, -1.76f), sides: 5)
        .Build();

    /// <summary>
    /// The red box reaches from y = 0.9 to 1.7 and is deeper than the bar at 1.45 is thick, so it
    /// looks slung over it.
    /// </summary>
    static readonly Mesh Hitch = new MeshBuilder()
        .Pair((m, side) => m.Trunk(Bark, 0.25f, new(1.3f * side, 0, 0), new(1.3f * side, 1.9f, 0), sides: 5))
        .Trunk(Timber, 0.2f, new(-1.7f, 1.45f, -0.1f), new(1.7f, 1.45f, -0.1f), sides: 5)
        .Box(Red, new(0.9f, 0.8f, 0.5f), new(0.3f, 0.9f, -0.1f))
        .Put(Furnishings.HayBale, -2.2f, 0.5f, scale: 0.6f)
        .Build();

    /// <summary>
    /// White, because Lair gives the patch its colour through the view's Tint.
    /// </summary>
    static readonly Mesh TroddenPatch = new MeshBuilder()
        .Disc(Color.White, 5, new(0, 0.025f, 0), sides: 32)
        .Build();

    /// <summary>A low storage crate whose floor is at y = 0.3.</summary>
    public static SceneObject Pallet() => new SceneObject("Pallet").With(OpenCrate.AsPart());

    public static SceneObject DeliveryPad()
    {
        // The same view is drawn as a child and handed to the component as Rim. A second AsPart
        // call there would give it a view that is not in the scene.
        var rim = DashedRing.AsPart();
        return new SceneObject("Pad").With(rim, new LightsUnderAvatar { Radius = BuildingSite.PadRadius, Rim = rim });
    }

    /// <summary>
    /// Uses a plain MeshView, since AsPart would switch off the shadow and there is no other piece
    /// to cast one.
    /// </summary>
    public static SceneObject HitchingPost() => new SceneObject("Hitching post").With(new MeshView(Hitch));

    public static SceneObject BoarDen() => Lair(LairModels.BoarDen);

    public static SceneObject HareBurrow() => Lair(LairModels.HareBurrow);

    public static SceneObject BanditTent() => Lair(LairModels.BanditTent);

    public static SceneObject GolemRuin() => Lair(LairModels.GolemRuin);

    public static ChestLook Chest()
    {
        // The lid is a child of the box, so it follows the box's wobble and hop and its own motion
        // is only the turn about the hinge, at the top of the back edge.
        var root = new SceneObject("Chest").With(
            new MeshView(ChestBox).Turned(y: Shaping.DisplayYaw).As(out var box)
                .With(ChestLid.AsPart().Placed(0, 1.1f, 0.8f).As(out var lid)),
            new ParticleEmitter(CampEffects.Glints) { DrawLayer = DrawLayers.Effects }.Placed(y: 1.6f).As(out var sparkle),
            new ParticleEmitter(CampEffects.TreasureLight) { DrawLayer = DrawLayers.Effects }.Placed(0, 2.6f, -1).Inactive()
                .As(out var glow));
        // In "Select", as t runs from 0 to 1, SinPi(14 * t) makes seven full swings that widen
        // towards 9 degrees and end upright, matching the lid's seven bounces. In "Open" the lid
        // overshoots to 130 degrees, falls back to 95 and settles at 108, while the box returns to
        // rest.
        var animator = new MotionPlayer(
            new Motion("Select", 1.1f)
                .Track(box, t => Pose.Turned(z: 9 * t * float.SinPi(14 * t)) + Pose.Scaled(1 + 0.12f * t))
                .Bounce(lid, Pose.Turned(x: 12), times: 7),
            new Motion("Open", 0.5f, MotionEnd.Hold)
                .Keys(lid, (0.35f, Pose.Turned(x: 130)), (0.65f, Pose.Turned(x: 95)), (1, Pose.Turned(x: 108)))
                .Keys(box, (0.3f, Pose.Moved(y: 0.6f) + Pose.Scaled(0.9f, 1.2f)),
                    (0.65f, Pose.Scaled(1.12f, 0.88f)), (1, Pose.Rest)));
        return new(root, root.Add(animator), sparkle, glow);
    }

    // The patch is see-through, so that it suits healed and withered ground alike.
    static SceneObject Lair(Mesh home) => new SceneObject("Lair").With(
        new MeshView(TroddenPatch) { Tint = Clay.Darker(0.08f).WithAlpha(0.6f), DrawLayer = DrawLayers.Ground },
        home.AsPart().Placed(z: LairSetBack).Turned(y: Shaping.DisplayYaw));

    /// <summary>
    /// Extrudes an arch into a piece of the lid. The turn of 90 degrees lays the extrusion along x
    /// and the arch across z, and the shift of -0.8 puts the back edge on the hinge at z = 0.
    /// </summary>
    static MeshBuilder Vault(this MeshBuilder mesh, Color color, float width, float size, float x)
    {
        // Corners run once round the outline. Scaling them by 1.08 takes the height from 0.75 to
        // 0.81, so the gold bands stand proud of the red lid.
        Vector2[] arch = [new(-0.8f, 0), new(0.8f, 0), new(0.7f, 0.45f), new(0.3f, 0.75f), new(-0.3f, 0.75f), new(-0.7f, 0.45f)];
        return mesh.Slab(color, [.. arch.Select(corner => corner * size)], width, new(x, 0, -0.8f), new(0, 90, 0));
    }
}
