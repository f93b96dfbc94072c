/*
 * Builds what moves in the settlement without the player: villagers, fire, smoke, glints, hens and
 * butterflies, along with the spawners for wind and chickens. Villagers come about in two steps:
 * Beat sets up a VillagerController that names a template, and Templates offers a builder under
 * the same id, so an id used in Beat must also stand in Villagers. Hens, butterflies and the
 * campfire run on motions from Looping, which move parts captured while the object is being built.
 */
using static Waylay.Game.Content.HubScenery;

namespace Waylay.Game.Content;

/// <summary>All that moves in the settlement by itself.</summary>
public static class SettlementLife
{
    static readonly IReadOnlyList<string> Villagers = ["villager_rabbit", "villager_mouse", "villager_bear", "villager_hedgehog"];

    /// <summary>The least and the most seconds for which a villager keeps to one errand.</summary>
    static readonly Vector2 Rest = new(2, 5);

    /// <summary>
    /// Each entry holds a function bound to its own id, so every call makes a new villager.
    /// </summary>
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
        Villagers.Select(id => new TemplateConfig.TemplateMap(id, () => Villager(id)));

    /// <summary>
    /// Spots are in screen pixels. The two hens have different periods, 7 and 9 seconds, so they
    /// fall back into step only every 63; the butterflies, at 11 and 14, every 154.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Life").With(
        // Each keeps to a beat whose straight lines cross neither the fire nor a wall.
        Beat("villager_rabbit", (540, 800), (380, 780), (690, 750), (540, 930)),
        Beat("villager_mouse", (430, 960), (400, 1180), (440, 1060), (490, 1330)),
        Beat("villager_bear", (650, 970), (680, 1210), (650, 1080), (575, 1260)),
        Beat("villager_hedgehog", (545, 1340), (460, 1520), (550, 1680), (560, 1480)),
        Campfire().Laid(540, 1058),
        Smoke().Laid(114, 790),
        Glints().Laid(850, 1460),
        Hen(seconds: 7).Laid(680, 1680),
        Hen(seconds: 9).Scaled(0.8f).Laid(215, 1725),
        Butterfly(seconds: 11).Laid(370, 440),
        Butterfly(seconds: 14).Laid(730, 1540),
        new WindSpawner { SpawnRate = new(2, 5) },
        new ChickenSpawner());

    /// <summary>
    /// The component moves the outer object, while the streak is a child set half a unit along x
    /// and turned to face the camera from the ground.
    /// </summary>
    public static WinTrailMovement Gust() =>
        new WinTrailMovement { forwardDuration = new(1.6f, 2.2f), oscillationAmplitude = 0.3f, circleDuration = 0.7f }
            .On(new SceneObject("Gust").With(
                new SpriteView("Art/Hub/wind_streak") { DrawLayer = DrawLayers.Effects, Tint = Color.White.WithAlpha(0.75f) }
                    .Placed(x: 0.5f).Turned(x: 90)));

    static SceneObject Beat(string villager, params IEnumerable<(float X, float Y)> spots)
    {
        // The points must be put into an array because they are used twice, as children and as the
        // controller's Points. A lazy query would run again and give the controller a second set
        // of objects that are not in the scene.
        SceneObject[] points = [.. spots.Select(spot => new SceneObject("Point").Placed(Spot(spot.X, spot.Y)))];
        return new SceneObject("Beat").With(points).With(
            new VillagerController { Template = villager, Points = points, Count = 1, MovementSpeed = 0.6f, ThinkTime = Rest });
    }

    /// <summary>
    /// The outer object holds the turn of 90 degrees that lays the villager flat, and the sprite
    /// inside carries the idle tilt and breath, so the animation does not overwrite that turn.
    /// </summary>
    static SceneObject Villager(string id) => new SceneObject(id).Turned(x: 90).With(Prop(id).With(
        new IdleAnimation { StartRandomOffset = true, tiltAngle = 3, tiltSpeed = 0.8f, breathHeight = 0.03f, breathSpeed = 3.2f },
        new FacesItsWay()));

    /// <summary>
    /// The draw orders put the glow at 1, the flame at 2 and the sparks at 3. The flame stretches
    /// three times and tilts twice per loop of 1.3 seconds, so the two movements do not run in
    /// step.
    /// </summary>
    static SpriteView Campfire() => Prop("campfire").With(
        new DrawGroup(),
        new SpriteView("Art/Ui/glow") { DrawOrder = 1, Tint = Theme.Gold.WithAlpha(0.5f), Size = new(1.7f) }.Shifted(0, 36)
            .As(out var glow),
        new SpriteView("Art/Hub/campfire_flame") { DrawOrder = 2 }.Shifted(0, 8).As(out var flame),
        new ParticleEmitter(new()
        {
            Loops = true,
            Rate = 4,
            Shape = EmitterShape.Cone,
            Radius = 0.15f,
            Lifetime = (0.7f, 1.2f),
            Speed = (0.6f, 1),
            Size = (0.06f, 0.11f),
            Colors = [Theme.Gold, Theme.Fire],
        })
        { DrawOrder = 3 }.Shifted(0, 60),
        Looping(1.3f, motion => motion
            .Swing(flame, Pose.Scaled(0.93f, 1.12f), times: 3).Swing(flame, Pose.Turned(z: 5), times: 2)
            .Swing(glow, Pose.Scaled(1.1f), times: 2)));

    /// <summary>
    /// Gravity points along x, so the puffs drift sideways and do not fall. At 1.6 a second, each
    /// living 2.2 seconds, about 3.5 are in the air at once.
    /// </summary>
    static ParticleEmitter Smoke() => new(new()
    {
        Sprite = Sprite.Named("Art/Ui/circle"),
        Loops = true,
        Rate = 1.6f,
        Shape = EmitterShape.Cone,
        Spread = 10,
        Lifetime = 2.2f,
        Speed = 0.35f,
        Gravity = new(0.2f, 0, 0),
        Size = 0.3f,
        SizeOverLife = [0.4f, 1, 1.3f],
        Colors = [Color.White.WithAlpha(0.7f)],
    })
    { DrawLayer = DrawLayers.Foreground };

    /// <summary>
    /// With no speed and a size that goes from 0 to full and back to 0, each glint swells and fades
    /// on its spot and does not pop in or out. About 2.5 * 0.9 = 2.25 show at once.
    /// </summary>
    static ParticleEmitter Glints() => new(new()
    {
        Sprite = Sprite.Named("Art/Ui/sparkle"),
        Loops = true,
        Rate = 2.5f,
        Shape = EmitterShape.Box,
        Box = new(1.8f, 0.9f, 0),
        Lifetime = 0.9f,
        Speed = 0,
        Size = (0.18f, 0.3f),
        SizeOverLife = [0, 1, 0],
    });

    /// <summary>Pecks, takes a few steps, pecks again and comes back.</summary>
    static SceneObject Hen(float seconds)
    {
        var (peck, away) = (Pose.Turned(z: -35), Pose.Moved(x: 0.45f));
        // The walker carries the steps and the hen inside it the pecks and hops, so they add up.
        // Key times are shares of the loop: with 7 seconds it sets off at 2.1, arrives at 3.15,
        // turns back at 5.95 and is home at 7. It pecks between 0.5 and 0.7, while away; there
        // progress * 20 runs from 10 to 14, which gives four pecks that begin and end at zero,
        // without a jump.
        return new SceneObject("Hen").With(
            new SceneObject().With(Prop("chicken").With(new FacesItsWay()).As(out var hen)).As(out var walker),
            Looping(seconds, motion => motion
                .Keys(walker, (0.3f, Pose.Rest), (0.45f, away), (0.85f, away), (1, Pose.Rest))
                .Track(hen, progress => peck * (progress is > 0.5f and < 0.7f ? MathF.Abs(float.SinPi(progress * 20)) : 0))
                .Bounce(hen, Pose.Moved(y: 0.02f), times: 20)));
    }

    /// <summary>
    /// One swing sideways against three up and down makes a weaving path. The cast applies to
    /// seconds before the multiplication, so 11 seconds give 44 wing beats, and a fraction of a
    /// second would be dropped: 7.5 gives 28.
    /// </summary>
    static SceneObject Butterfly(float seconds) => new SceneObject("Butterfly").With(
        new SpriteView("Art/Hub/butterfly") { DrawLayer = DrawLayers.Foreground }.As(out var wings),
        Looping(seconds, motion => motion
            .Swing(wings, Pose.Moved(x: 0.7f)).Swing(wings, Pose.Moved(y: 0.3f), times: 3)
            .Bounce(wings, Pose.Scaled(0.3f, 1), times: (int)seconds * 4)));

    static MotionPlayer Looping(float seconds, Func<Motion, Motion> tracks) =>
        new(tracks(new Motion("Idle", seconds, MotionEnd.Loop)));
}
