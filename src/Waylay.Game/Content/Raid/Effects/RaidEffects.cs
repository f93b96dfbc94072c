/*
 * Supplies the particle effects of wagons: loops that cling to them during an ailment, and the
 * one-off wreckage when they burst. All lists these under ids, which health controllers and shots
 * use to name the effect they want. Clinging wraps a style from Wisps in an emitter, and Wreckage
 * joins particle layers with thrown debris. Embers and Dust have no id and are handed straight to
 * whoever calls them.
 */
namespace Waylay.Game.Content;

/// <summary>What happens to wagons: the ailments that cling to them, and their ends.</summary>
public static class RaidEffects
{
    /// <summary>
    /// Shots passes these ids as the effect that a hit leaves behind, so each must keep its entry
    /// in All.
    /// </summary>
    public const string Burning = "burn_dot", Poisoned = "poison_dot", Frozen = "frost_dot", Soaked = "water_dot";
    public const string WagonBurst = "wagon_burst", BombBlast = "bomb_blast";

    /// <summary>The longest that a piece of debris flies, lies and shrinks.</summary>
    const float DebrisSeconds = 5.2f;

    public static Color Poison => Color.Hex(0xa866e0);
    public static Color Spore => Color.Hex(0xd6f070);

    /// <summary>
    /// The clinging styles are made when the list is read and reused by each emitter that their
    /// factory makes. Wreckage runs wholly inside its factory, so every wreck draws its pieces
    /// afresh.
    /// </summary>
    public static IEnumerable<VFXConfig.VFXMap> All =>
    [
        Clinging(Burning, Wisps("flame", Theme.Fire, Theme.Gold) with { Rate = 14 }),
        Clinging(Poisoned, Wisps("spore", Poison, Spore)),
        Clinging(Frozen, Wisps("snowflake", Color.White, Color.Hex(0x8fd8ff)) with { Speed = 0.2f, Spin = (-90, 90) }),
        Clinging(Soaked, Wisps("droplet", Theme.Water, Color.White) with { Speed = (-0.9f, -0.4f) }),
        Clinging(BoardSlowTrapController.TarEffect, Wisps("droplet", Theme.Ink, Theme.Plum) with { Speed = (-0.7f, -0.3f) }),
        new(WagonBurst, () => Wreckage(Particles.Smoke, Flare(1.4f))),
        new(BombBlast, () => Wreckage(
            Particles.Ring(Theme.Gold, 5),
            Particles.Smoke with { Burst = 16, Speed = (4, 9), Size = (0.8f, 1.3f), Colors = [Theme.Plum, Theme.Fire] },
            Flare(3.4f))),
    ];

    /// <summary>The star of an explosion.</summary>
    public static ParticleStyle Flare(float size) => Particles.Glow(Color.White, size) with
    {
        Sprite = Particles.Art("burst"),
        Lifetime = 0.24f,
        Angle = (0, 360),
        SizeOverLife = [0.4f, 1, 1, 0.3f],
        ColorOverLife = [Color.White],
    };

    /// <summary>
    /// Sparser than the burning ailment, at 5 wisps a second instead of 14, but with the same
    /// opening burst of 2.
    /// </summary>
    public static ParticleEmitter Embers() => new(Wisps("flame", Theme.Fire, Theme.Gold) with { Rate = 5, Size = 0.25f });

    public static ParticleEmitter Dust()
    {
        // Burst is set to 0 so that no puff inherited from the smoke style appears each time the
        // dust starts.
        var style = Particles.Smoke with
        {
            Shape = EmitterShape.Circle,
            Radius = 0.45f,
            Burst = 0,
            Rate = 4,
            Loops = true,
            Speed = (0.8f, 1.6f),
            Size = (0.25f, 0.42f),
            Colors = [Theme.Cream.WithAlpha(0.75f)],
        };
        // WagonSteering plays and stops the dust as the caravan moves, so it must not start by
        // itself. The order of -1 draws it beneath the wagon.
        return new(style) { PlaysWhenEnabled = false, DrawOrder = -1 };
    }

    /// <summary>Plays until the wagon switches it off.</summary>
    static VFXConfig.VFXMap Clinging(string id, ParticleStyle style) =>
        new(id, () => new ParticleEmitter(style) { DrawLayer = DrawLayers.Effects });

    /// <summary>
    /// The wisps follow the emitter so that they stay with a rolling wagon. At 8 a second, living
    /// about half a second, some 4 are in the air at once. A negative speed, as for water and tar,
    /// sends them the other way.
    /// </summary>
    static ParticleStyle Wisps(string art, params Color[] colors) => new()
    {
        Sprite = Particles.Art(art),
        Loops = true,
        Burst = 2,
        Rate = 8,
        Shape = EmitterShape.Box,
        Box = new(0.7f, 0.6f, 0),
        Spread = 10,
        Lifetime = (0.4f, 0.6f),
        Speed = (0.5f, 1),
        Size = (0.3f, 0.45f),
        SizeOverLife = [0.4f, 1, 0.8f, 0.3f],
        Colors = colors,
        FollowsEmitter = true,
    };

    static SceneObject Wreckage(params ParticleStyle[] layers)
    {
        // Four pieces are fixed and the fifth is either a plate or a crate, so wrecks differ a
        // little.
        string[] pieces = ["wheel", "plank", "board", "cloth", Rng.Pick(["plate", "crate"])];
        var debris = new SceneObject("Debris")
            .With(pieces.Select(piece => RaidArt.View($"debris_{piece}", GroundOrder.Debris, DrawLayers.Ground)))
            .With(new DebrisAnimator
            {
                minJumpHeight = 0.2f,
                maxJumpHeight = 0.7f,
                minDuration = 0.45f,
                maxDuration = 0.8f,
                maxBounces = 1,
                explosionRange = new(1.4f),
                minDistance = 0.6f,
            });
        // The timer sits on the root and takes the debris with it, so it must outlast the slowest
        // piece. Raise DebrisSeconds along with any longer debris timing.
        return SharedEffects.Layered("Wreckage", layers).With(debris, SharedEffects.PutAwayAfter(DebrisSeconds));
    }
}
