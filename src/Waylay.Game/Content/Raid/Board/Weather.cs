namespace Waylay.Game.Content;

/// <summary>What drifts through the air of an arena.</summary>
/// <param name="Wind">World units a second.</param>
public sealed record Weather(string Art, uint Tint, float Size, float PerSecond, Vector2 Wind)
{
    public static Weather Petals => new("leaf", 0xffd6e4, 0.22f, 2.5f, new(0.7f, -0.4f));
    public static Weather Leaves => new("leaf", 0xf2b848, 0.28f, 2.5f, new(0.6f, -0.6f));
    public static Weather Sand => new("soft_dot", 0xfff2d0, 0.2f, 6, new(2, -0.2f));
    public static Weather Fireflies => new("spark", 0xfff59a, 0.26f, 3, new(0.1f, 0.2f));
    public static Weather Snow => new("snowflake", 0xffffff, 0.26f, 9, new(0.3f, -1));
    public static Weather Embers => new("spark", 0xff9a45, 0.24f, 6, new(0.2f, 0.9f));

    public ParticleEmitter Over(Vector2 area) => new(new ParticleStyle
    {
        Sprite = Particles.Art(Art),
        Loops = true,
        Rate = PerSecond,
        Shape = EmitterShape.Box,
        Box = area.AtDepth(),
        Lifetime = (3, 5),
        Speed = 0,

        // With a drag of 1, a particle settles at the speed of the pull on it.
        Gravity = Wind.AtDepth(),
        Drag = 1,
        Size = (Size * 0.7f, Size),
        SizeOverLife = [0, 1, 1, 1, 0],
        Angle = (0, 360),
        Spin = (-120, 120),
        Colors = [Color.Hex(Tint)],
    })
    { DrawLayer = DrawLayers.Effects };
}
