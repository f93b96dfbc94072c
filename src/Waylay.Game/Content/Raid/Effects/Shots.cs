/*
 * Lists the projectile that each unit fires and the effect shown where it lands. The two tables
 * are tied together by the unit's name alone: "frost" gives the template "shot_frost", the sound
 * "launch_frost", and "impact_frost" as both hit effect and hit sound. Shot builds the usual
 * projectile, Boomerang builds the one that needs its own controller, and Impact registers layers
 * made by Spray, Cloud and the shared particle styles.
 */
namespace Waylay.Game.Content;

/// <summary>What each unit fires, and what is seen where it ends.</summary>
public static class Shots
{
    const float DartSize = 0.66f, LobSize = 0.95f;

    /// <summary>
    /// Each unit here has an entry of the same name in Impacts, and a new one needs both. What
    /// clings is chosen separately from the look of the impact: the drake bursts in flames like the
    /// brazier, yet only the brazier passes the burning effect.
    /// </summary>
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
    [
        Shot("ballista", speed: 11),
        Shot("thornvine", speed: 9),
        Shot("frost", speed: 9, clings: RaidEffects.Frozen),
        Shot("pinwheel", speed: 10),
        Shot("brazier", speed: 7, clings: RaidEffects.Burning),
        Shot("drake", speed: 6, size: 0.85f),
        Shot("harpoon", speed: 12, size: 0.8f),
        Shot("stormcoil", speed: 16, size: 1),
        Shot("mortar", speed: 4.5f, size: LobSize),
        Shot("sporecap", speed: 3.2f, size: LobSize, clings: RaidEffects.Poisoned),
        Shot("geyser", speed: 5, size: LobSize, clings: RaidEffects.Soaked),
        new("shot_boomerang", Boomerang),
    ];

    /// <summary>A lob's impact is scaled by its radius, so those are drawn two cells across.</summary>
    public static IEnumerable<VFXConfig.VFXMap> Impacts =>
    [
        Impact("ballista", Spray("splinter", Color.Hex(0xe0b070), Theme.Cream)),
        Impact("thornvine", Spray("leaf", Color.Hex(0x2f8f4a), Color.Hex(0xf0648c))),
        Impact("frost", Spray("snowflake", Color.White, Color.Hex(0x9fe0ff))),
        Impact("pinwheel", Spray("spark", Color.White, Theme.Wind) with { Burst = 3 }),
        Impact("brazier", Spray("flame", Theme.Fire, Theme.Gold)),
        Impact("drake", Spray("flame", Theme.Red, Theme.Fire)),
        Impact("harpoon", Spray("droplet", Theme.Water, Color.White)),
        Impact("boomerang", Spray("spark", Theme.Cream, Theme.Wind)),
        Impact("stormcoil", Particles.Glow(Color.Hex(0x9fe8ff), 1.3f), Spray("bolt", Theme.Gold, Color.White)),
        Impact(
            "mortar",
            Particles.Ring(Theme.Fire.WithAlpha(0.7f), 2),
            Cloud(Color.Hex(0x8a7f96), Theme.Cream),
            RaidEffects.Flare(1.25f)),
        Impact(
            "sporecap",
            Cloud(RaidEffects.Poison, Color.Hex(0xc9a0f0)),
            Spray("spore", RaidEffects.Spore, Color.White) with { Burst = 6 }),
        Impact(
            "geyser",
            Particles.Ring(Theme.Water, 2),
            Spray("droplet", Theme.Water, Color.White) with { Burst = 12, Size = (0.2f, 0.3f) }),
    ];

    // One object and one component, since a full board makes hundreds a second.
    static TemplateConfig.TemplateMap Shot(string unit, float speed, float size = DartSize, string clings = "")
    {
        // Looked up and joined once, outside the factory, so that firing a shot repeats neither
        // the art lookup nor the string building.
        var (art, launch, impact) = (RaidArt.Art($"shot_{unit}"), $"launch_{unit}", $"impact_{unit}");
        return new($"shot_{unit}", () =>
            new CombatProjectileController { Speed = speed, SFX = launch, VFX = impact, HitSFX = impact, DoTVFX = clings }
                .On(View(art, size)));
    }

    /// <summary>
    /// The spin sits on a child, so it turns the drawing without turning the object that the
    /// controller flies. Its ids are written out by hand and must keep the pattern that Shot and
    /// Impact use.
    /// </summary>
    static SceneObject Boomerang() => new SceneObject("Boomerang").With(
        View(RaidArt.Art("shot_boomerang"), 0.75f).With(Idling.Spin(-1100)),
        new BoomerangProjectileController
        {
            Speed = 6.5f,
            SFX = "launch_boomerang",
            VFX = "impact_boomerang",
            HitSFX = "impact_boomerang",
        });

    static SpriteView View(Sprite art, float size) => new(art) { Size = new(size), DrawLayer = DrawLayers.Foreground };

    /// <summary>
    /// The prefix must match the one in Shot, or the projectile would name an effect that is not
    /// listed.
    /// </summary>
    static VFXConfig.VFXMap Impact(string unit, params ParticleStyle[] layers) => SharedEffects.Entry($"impact_{unit}", layers);

    /// <summary>
    /// A single burst without a loop, over within 0.36 seconds. The drag of 6 brakes the pieces
    /// soon after they leave, which keeps the spray close to the point of impact. Entries change
    /// the burst to suit: 3 for the pinwheel, 12 for the geyser.
    /// </summary>
    static ParticleStyle Spray(string art, params Color[] colors) => new()
    {
        Sprite = Particles.Art(art),
        Burst = 4,
        Radius = 0.1f,
        Lifetime = (0.22f, 0.36f),
        Speed = (2.2f, 4),
        Drag = 6,
        Size = (0.26f, 0.38f),
        SizeOverLife = [1, 1, 0.3f],
        Angle = (0, 360),
        Spin = (-360, 360),
        Colors = colors,
    };

    /// <summary>
    /// Takes whatever it does not set from the shared smoke style, so a change there shows in the
    /// mortar's and sporecap's impacts too.
    /// </summary>
    static ParticleStyle Cloud(params Color[] colors) => Particles.Smoke with
    {
        Shape = EmitterShape.Circle,
        Burst = 5,
        Size = (0.45f, 0.65f),
        Lifetime = (0.35f, 0.5f),
        Colors = colors,
    };
}
