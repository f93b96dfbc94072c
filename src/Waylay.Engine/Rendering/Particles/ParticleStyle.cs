namespace Waylay.Engine.Rendering;

/// <summary>What an emitter's particles are like. Lengths are world units, or pixels when it is under a widget.</summary>
public sealed record ParticleStyle
{
    public Sprite Sprite { get; init; } = BuiltInSprites.Dot;

    /// <summary>Seconds of emitting.</summary>
    public float Duration { get; init; }

    /// <summary>Starts over after each <see cref="Duration"/>; without one it emits at its rate for ever.</summary>
    public bool Loops { get; init; }

    /// <summary>How many particles appear at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Box { get; init; }

    /// <summary>Degrees off the axis of a cone.</summary>
    public float Spread { get; init; } = 25;

    public Between Lifetime { get; init; } = 0.5f;
    public Between Speed { get; init; } = 1;
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles lose speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's width.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, spaced evenly over a particle's life.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Tints, spaced evenly over a particle's life.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Degrees at the start.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Particles move with the emitter, where otherwise it leaves them behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool InRealTime { get; init; }

    internal (Vector3 Place, Vector3 Direction) DrawStart()
    {
        if (Shape is EmitterShape.Cone or EmitterShape.Box)
        {
            var off = Rng.InDisc();
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Spread) * off.Length());
            var direction = OnGround(off.Unit() * sin) with { Y = cos };
            return (Shape == EmitterShape.Cone ? OnGround(off * Radius) : Box * new Vector3(Half(), Half(), Half()), direction);
        }

        var point = Shape switch
        {
            EmitterShape.Sphere => Rng.InSphere(),
            EmitterShape.Circle => Rng.InDisc().AtDepth(),
            _ => OnGround(Rng.InDisc()),
        };
        return (point * Radius, point.Unit());

        static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
        static float Half() => Rng.Float(-0.5f, 0.5f);
    }

    internal float SizeAt(float life)
    {
        var (from, to, fraction) = Around(SizeOverLife, life);
        return Scalar.Blend(from, to, fraction);
    }

    internal Color ColorAt(float life)
    {
        var (from, to, fraction) = Around(ColorOverLife, life);
        return Color.Blend(from, to, fraction);
    }

    static (T From, T To, float Fraction) Around<T>(IReadOnlyList<T> stops, float life)
    {
        var place = life * (stops.Count - 1);
        return (stops[(int)place], stops[Math.Min((int)place + 1, stops.Count - 1)], place % 1);
    }
}
