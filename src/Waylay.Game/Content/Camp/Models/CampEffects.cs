/*
 * Defines the camp's visual effects: All pairs each id with a function that builds a new scene
 * object when the effect is spawned. Most entries go through Burst, which stacks particle layers
 * and puts the object away once the longest-lived layer is over. The rest build their own objects,
 * and of those only Swing has a time limit. Particle styles are derived from one another using
 * with, so an edit to a base such as ChimneySmoke, Twinkles or Chips reaches the styles built on
 * it.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

public static class CampEffects
{
    /// <summary>Effects are spawned on the ground, and blows land at this height.</summary>
    const float BlowHeight = 1.5f;

    /// <summary>
    /// Sets both the spin and the life of the swing: 360 / 0.25 is 1440 degrees a second, so the
    /// arc makes one full turn before it is put away.
    /// </summary>
    const float SwingSeconds = 0.25f;

    /// <summary>
    /// Builds new maps on every read. A burst's styles are made at that point and shared by all its
    /// spawns. Later layers get a higher DrawOrder, starting from -10. The longest lifetime decides
    /// the end: chips_wood has chips of up to 0.65 s and leaves of up to 1.3 s, so it lasts 1.3 s.
    /// A burst needs at least one layer, because Max throws on an empty list when the effect is
    /// spawned.
    /// </summary>
    public static IEnumerable<VFXConfig.VFXMap> All =>
    [
        Burst("chips_wood", Chips("chip", Sapwood, Plank, Timber), Leaves with { Burst = 3 }),
        Burst("chips_stone", Chips("chip", Chalk, Granite, Slate), Sparks with { Burst = 3 }),
        Burst("chips_wheat", Chips("splinter", Straw, Gold, Cream) with { Burst = 12, Size = (1, 1.4f) }),
        Burst("chips_berries", Chips("droplet", Red, Wine), Leaves with { Burst = 3 }),
        Burst("chips_crystal", Chips("chip", Violet, Amethyst), Twinkles with { Burst = 5, Colors = [Amethyst, Color.White] }),
        Burst("leaves_burst", Leaves with { Burst = 18, Radius = 1.5f }),
        Burst("dust_burst", Dust with { Colors = [Chalk, Cream] }, Chips("chip", Granite, Slate)),
        Burst("camp_sparkle", Twinkles with { Colors = [Sprout.Lighter(0.5f), Gold, Color.White] }),
        Burst("camp_hit", Particles.Glow(Cream, 2.6f) with { Sprite = Particles.Art("burst"), Lifetime = 0.2f }, Sparks),
        Burst("camp_poof", Dust, Particles.Stars with { Speed = (8, 12), Gravity = new(0, -20, 0), Size = (0.7f, 1) }),
        new("camp_swing", Swing),
        new("camp_sweep_ring", SweepRing),
        new("building_smoke", () =>
            new SceneObject("Dust").With(new ParticleEmitter(SiteDust) { DrawLayer = DrawLayers.Effects }.Placed(y: 1))),
        new("building_scaffold", () =>
            new SceneObject("Scaffold").With(Worksite.Scaffold.AsPart().Turned(y: Shaping.DisplayYaw))),
        new("building_done", Present),
    ];

    /// <summary>
    /// A steady stream, with no opening burst and a slight sideways pull as wind. Embers and
    /// SiteDust inherit what they don't override, including that drift and the looping.
    /// </summary>
    internal static ParticleStyle ChimneySmoke => Particles.Smoke with
    {
        Burst = 0,
        Rate = 2,
        Loops = true,
        Shape = EmitterShape.Cone,
        Spread = 12,
        Lifetime = (1.8f, 2.4f),
        Speed = (1.2f, 1.6f),
        Drag = 0.2f,
        Gravity = new(0.4f, 0, 0),
        Size = (1.1f, 1.5f),
        SizeOverLife = [0.35f, 0.8f, 1, 1.1f],
        Spin = (-30, 30),
    };

    internal static ParticleStyle Embers => ChimneySmoke with
    {
        Sprite = Particles.Art("soft_dot"),
        Rate = 4,
        Spread = 25,
        Lifetime = (0.7f, 1.2f),
        Size = (0.25f, 0.4f),
        SizeOverLife = [1, 0.3f],
        Colors = [Gold, Theme.Fire],
    };

    internal static ParticleStyle Glints => Twinkles with { Burst = 0, Rate = 4, Loops = true, Radius = 1.6f, Speed = 0.3f };

    /// <summary>
    /// A new round starts every 0.8 s while a particle lives 1.6 s, so one brightens as the one
    /// before it fades and the light doesn't blink.
    /// </summary>
    internal static ParticleStyle TreasureLight => Particles.Glow(Gold.Lighter(0.4f), 5.5f) with
    {
        Sprite = Particles.Art("light_rays"),
        Duration = 0.8f,
        Loops = true,
        Lifetime = 1.6f,
        Angle = (0, 360),
        Spin = 25,
        ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
    };

    static ParticleStyle Twinkles =>
        Particles.Twinkles with { Radius = 1, Speed = (3, 7), Size = (0.7f, 1.2f), Gravity = new(0, 4, 0) };

    static ParticleStyle Sparks =>
        Particles.Twinkles with { Burst = 6, Lifetime = (0.2f, 0.35f), Speed = (8, 13), Size = (0.6f, 0.9f) };

    static ParticleStyle Dust => Particles.Smoke with { Radius = 0.7f, Speed = (5, 8), Size = (1.5f, 2.3f) };

    static ParticleStyle SiteDust => ChimneySmoke with
    {
        Rate = 9,
        Shape = EmitterShape.Box,
        Box = new(7, 1, 6),
        Lifetime = (0.9f, 1.4f),
        Size = (2, 3),
        Colors = [Cream, Sand.Lighter(0.5f)],
    };

    /// <summary>
    /// Chips with weaker gravity (-7 for -30), more drag and a longer life, so that they flutter
    /// down and don't drop.
    /// </summary>
    static ParticleStyle Leaves => Chips("leaf", Leaf, Needle, Sprout.Lighter(0.5f)) with
    {
        Radius = 1,
        Lifetime = (0.8f, 1.3f),
        Speed = (6, 12),
        Drag = 3,
        Gravity = new(0, -7, 0),
    };

    /// <summary>
    /// The size curve ends at 0 and the colour curve is a single white, so a chip goes by
    /// shrinking, not by fading.
    /// </summary>
    static ParticleStyle Chips(string art, params Color[] colors) => new()
    {
        Sprite = Particles.Art(art),
        Burst = 7,
        Shape = EmitterShape.Cone,
        Radius = 0.6f,
        Spread = 65,
        Lifetime = (0.45f, 0.65f),
        Speed = (7, 11),
        Gravity = new(0, -30, 0),
        Size = (0.65f, 1),
        SizeOverLife = [0.7f, 1, 1, 0.9f, 0],
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = colors,
        ColorOverLife = [Color.White],
    };

    // Over the meshes, or the very thing that was struck would hide its chips.
    static VFXConfig.VFXMap Burst(string id, params ParticleStyle[] layers) => new(id, () => new SceneObject(id)
        .With(layers.Select((style, i) =>
            new ParticleEmitter(style) { DrawLayer = DrawLayers.Overlay, DrawOrder = i - 10 }.Placed(y: BlowHeight)))
        .With(SharedEffects.PutAwayAfter(layers.Max(style => style.Lifetime.Max))));

    /// <summary>
    /// The quarter turn about x lays the upright sprite flat over the ground.
    /// </summary>
    static SceneObject Swing() => new SceneObject("Swing").With(
        new SpriteView("Art/Camp/swing_arc") { Size = new(2, 2), DrawLayer = DrawLayers.Effects }.Turned(x: 90).Placed(y: 0.35f)
            .With(Idling.Spin(360 / SwingSeconds)),
        SharedEffects.PutAwayAfter(SwingSeconds));

    /// <summary>
    /// Has no timed removal, so it keeps turning until its owner takes it away.
    /// </summary>
    static SceneObject SweepRing() => new SceneObject("Sweep ring").With(
        new SpriteView("Art/Camp/sweep_ring") { Size = new(2, 2), DrawLayer = DrawLayers.Ground }.Turned(x: 90).Placed(y: 0.03f)
            .With(Idling.Spin(-25)));

    /// <summary>
    /// The mesh is captured as box while the first argument is evaluated, so it has to come before
    /// the motion that swings it. The box stretches to 1.04 in height as it narrows to 0.985 both
    /// ways, which keeps its volume nearly the same.
    /// </summary>
    static SceneObject Present() => new SceneObject("Present").With(
        new MeshView(Worksite.Present).Turned(y: Shaping.DisplayYaw).As(out var box),
        new ParticleEmitter(Glints with { Radius = 4.5f, Rate = 7 }) { DrawLayer = DrawLayers.Effects }.Placed(y: 5),
        new MotionPlayer(new Motion("Idle", 1.2f, MotionEnd.Loop).Swing(box, Pose.Scaled(0.985f, 1.04f, 0.985f))));
}
