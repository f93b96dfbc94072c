namespace Waylay.Game.Content;

/// <summary>Seen from above: these spread over the ground, and what falls, falls towards -z.</summary>
public static class GridEffects
{
    public const string Merge = "grid_merge_vfx";
    public const string CloudLift = "grid_cloud_lift";

    public static IEnumerable<VFXConfig.VFXMap> All =>
    [
        SharedEffects.Entry(
            GridCell.LandingEffect, Flat(Particles.Smoke) with { Burst = 6, Size = (0.25f, 0.4f), Radius = 0.3f }),
        SharedEffects.Entry(
            GridCell.UnlockEffect,
            Particles.Ring(Theme.Cream, 2.4f),
            Flat(Particles.Confetti) with
            {
                Sprite = Particles.Art("leaf"),
                Colors = [Theme.Green, Theme.Grass],
                Burst = 12,
                Speed = (3, 5),
                Lifetime = (0.6f, 0.9f),
            },
            Flat(Particles.Twinkles)),
        SharedEffects.Entry(
            CloudLift, Flat(Particles.Smoke) with { Burst = 4, Size = (0.7f, 1), Speed = (1, 2), Lifetime = (0.6f, 1) }),

        // Its size for twenty items; a merge of five plays it at a quarter of that.
        SharedEffects.Entry(
            Merge,
            Particles.Glow(Theme.Gold, 8),
            Particles.Ring(Theme.Cream, 10),
            Flat(Particles.Twinkles) with { Burst = 22, Speed = (8, 18), Size = (0.8f, 1.3f) },
            Flat(Particles.Stars) with { Burst = 12, Speed = (6, 9), Size = (0.6f, 0.9f) }),
        SharedEffects.Entry(
            GridClusterController.OpeningEffect,
            Particles.Ring(Theme.Cream, 9) with { Lifetime = 0.6f },
            Flat(Particles.Twinkles) with { Burst = 0, Rate = 26, Duration = 1.4f, Radius = 3.2f, Speed = 0.5f },
            Flat(Particles.Confetti) with { Burst = 90, Speed = (3, 14), Lifetime = (1.5f, 2.2f), Gravity = new(0, 0, -3) }),
    ];

    /// <summary>Plays for good around an item that has reached the top of its family.</summary>
    public static ParticleStyle Glitter =>
        Flat(Particles.Twinkles) with { Burst = 0, Rate = 4, Loops = true, Radius = 0.55f, Speed = 0.2f, Size = (0.2f, 0.36f) };

    static ParticleStyle Flat(ParticleStyle style) =>
        style with { Shape = EmitterShape.GroundCircle, Radius = 0.25f, Gravity = new(0, 0, style.Gravity.Y) };
}
