namespace Waylay.Game.Content;

/// <summary>The light and glitter of the screens that hand something over.</summary>
public static class Fanfare
{
    /// <summary>A slowly turning sunburst.</summary>
    public static Picture Rays(Color color, float size, float degreesPerSecond = -12) =>
        Theme.Piece("rays").Sized(size).Tinted(color).With(Idling.Spin(degreesPerSecond));

    /// <summary>Twinkles that keep drifting out of a disc.</summary>
    public static Widget Glitter(float radius, float perSecond = 10) => SharedEffects.OnScreen(Particles.Twinkles with
    {
        Shape = EmitterShape.Circle,
        Radius = radius / Sprite.PixelsPerUnit,
        Burst = 0,
        Rate = perSecond,
        Loops = true,
        Lifetime = (0.9f, 1.6f),
        Speed = (0.1f, 0.5f),
        Drag = 0,
        Size = (0.25f, 0.55f),
    });

    /// <summary>A flare, a ring and a spray of stars, each time it is switched on.</summary>
    public static Widget Burst(float scale) => new Widget("Burst").Inactive().With(
        SharedEffects.OnScreen(Particles.Glow(Theme.Cream, 2), scale),
        SharedEffects.OnScreen(Particles.Ring(Theme.Cream.WithAlpha(0.8f), 2.2f), scale),
        SharedEffects.OnScreen(Particles.Twinkles, scale),
        SharedEffects.OnScreen(Particles.Stars, scale * 0.7f));

    /// <summary>Coins that leap up and tumble down again.</summary>
    public static ParticleStyle Coins => Particles.Stars with
    {
        Sprite = Sprite.Named("Icons/sc_icon"),
        Burst = 18,
        Spread = 40,
        Lifetime = (0.8f, 1.2f),
        Speed = (4, 7),
        Size = (0.22f, 0.34f),
    };
}
