namespace Waylay.Game.Content;

/// <summary>The particle effects that several scenes use.</summary>
public static class SharedEffects
{
    public const string Puff = "puff", Sparkle = "sparkle", Upgrade = "upgrade", Confetti = "confetti";

    public static IEnumerable<VFXConfig.VFXMap> All =>
    [
        Entry(Puff, Particles.Smoke),
        Entry(Sparkle, Particles.Glow(Theme.Cream.WithAlpha(0.7f), 1.4f), Particles.Twinkles),
        Entry(Upgrade, Particles.Glow(Theme.Gold, 2.2f), Particles.Ring(Theme.Cream, 2.2f), Particles.Twinkles, Particles.Stars),
        Entry(Confetti, Particles.Confetti),
    ];

    /// <summary>An effect that plays its layers together, later ones on top, and then waits to be used again.</summary>
    public static VFXConfig.VFXMap Entry(string id, params ParticleStyle[] layers) =>
        new(id, () => Layered(id, layers).With(PutAwayAfter(layers.Max(style => style.Duration + style.Lifetime.Max))));

    public static SceneObject Layered(string name, params ParticleStyle[] layers) => new SceneObject(name)
        .With(layers.Select((style, i) => new ParticleEmitter(style) { DrawLayer = DrawLayers.Effects, DrawOrder = i }));

    /// <summary>Switches an effect off, which frees it to be spawned again.</summary>
    public static AutoDestroy PutAwayAfter(float seconds) =>
        new() { destroyAfter = seconds, checkForParticles = false, disableInsteadOfDestroy = true };

    /// <summary>Particles among the widgets, which play whenever they are shown.</summary>
    public static Widget OnScreen(ParticleStyle style, float scale = 1) =>
        new Widget("Particles").With(new ParticleEmitter(style with { InRealTime = true }).Scaled(scale * Sprite.PixelsPerUnit));

    /// <summary>Confetti that drifts down the whole screen for a few seconds whenever it is shown.</summary>
    public static Widget ConfettiRain() => OnScreen(Particles.Confetti with
    {
        Shape = EmitterShape.Box,
        Box = new(Screen.Width / Sprite.PixelsPerUnit, 0, 0),
        Burst = 0,
        Rate = 40,
        Duration = 3,
        Lifetime = (2.6f, 3.6f),
        Speed = (-6, -1),
        Drag = 1.6f,
    }).At(Anchor.Top, y: 40);
}
