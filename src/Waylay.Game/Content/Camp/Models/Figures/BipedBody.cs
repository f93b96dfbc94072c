namespace Waylay.Game.Content;

/// <summary>The parts of someone on two legs, each modelled about its joint.</summary>
sealed record BipedBody(Mesh Head, Mesh Torso, Mesh LeftArm, Mesh RightArm, Mesh Leg)
{
    /// <summary>Whatever flutters behind: a tail or a cape.</summary>
    public Mesh? Tail { get; init; }

    public Vector3 TailRoot { get; init; }

    /// <summary>The right one, from the hips.</summary>
    public Vector3 Shoulder { get; init; } = new(0.52f, 0.75f, 0);

    /// <summary>How far each leg stands from the middle.</summary>
    public float Stance { get; init; } = 0.28f;

    public float StrideSeconds { get; init; } = 0.46f;
}
