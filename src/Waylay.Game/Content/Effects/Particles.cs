namespace Waylay.Game.Content;

/// <summary>The bursts that effects are made of, each about a board cell across. Vary them with <c>with</c>.</summary>
public static class Particles
{
    public static ParticleStyle Smoke => new()
    {
        Sprite = Art("puff"),
        Burst = 9,
        Shape = EmitterShape.Sphere,
        Radius = 0.2f,
        Lifetime = (0.4f, 0.65f),
        Speed = (2, 3.2f),
        Drag = 5,
        Size = (0.5f, 0.8f),
        SizeOverLife = [0.5f, 1, 1, 0.4f],
        Angle = (0, 360),
        Spin = (-90, 90),
        Colors = [Color.White, Theme.Cream],
    };

    public static ParticleStyle Twinkles => new()
    {
        Sprite = Sprite.Named("Art/Ui/sparkle"),
        Burst = 12,
        Shape = EmitterShape.Sphere,
        Radius = 0.3f,
        Lifetime = (0.45f, 0.8f),
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Size = (0.3f, 0.55f),
        SizeOverLife = [0.3f, 1, 0.7f, 0],
        Spin = (-120, 120),
        Colors = [Theme.Gold, Theme.Cream, Color.White],
    };

    /// <summary>They arc and fall, so they need a camera to which +y is up.</summary>
    public static ParticleStyle Stars => new()
    {
        Sprite = Sprite.Named("Icons/star"),
        Burst = 7,
        Shape = EmitterShape.Cone,
        Spread = 70,
        Lifetime = (0.55f, 0.8f),
        Speed = (3.5f, 5.5f),
        Gravity = new(0, -9, 0),
        Drag = 1,
        Size = (0.28f, 0.42f),
        SizeOverLife = [0.5f, 1, 1, 0.8f, 0],
        Spin = (-300, 300),
        ColorOverLife = [Color.White],
    };

    /// <inheritdoc cref="Stars"/>
    public static ParticleStyle Confetti => new()
    {
        Sprite = Art("confetti"),
        Burst = 44,
        Shape = EmitterShape.Cone,
        Spread = 55,
        Lifetime = (1.1f, 1.7f),
        Speed = (5, 12),
        Gravity = new(0, -7, 0),
        Drag = 2.6f,
        Size = (0.22f, 0.36f),
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Theme.Wind, Theme.Cream],
    };

    /// <summary>One ring that spreads to the given width.</summary>
    public static ParticleStyle Ring(Color color, float size) =>
        Glow(color, size) with { Sprite = Art("ring"), Lifetime = 0.4f, SizeOverLife = [0.2f, 0.65f, 0.88f, 1] };

    /// <summary>One short flare of light.</summary>
    public static ParticleStyle Glow(Color color, float size) => new()
    {
        Sprite = Art("glow"),
        Burst = 1,
        Speed = 0,
        Lifetime = 0.3f,
        Size = size,
        SizeOverLife = [0.6f, 1, 0.9f],
        Colors = [color],
    };

    /// <summary>A drawing from Art/Effects.</summary>
    public static Sprite Art(string id) => Sprite.Named($"Art/Effects/{id}");
}
