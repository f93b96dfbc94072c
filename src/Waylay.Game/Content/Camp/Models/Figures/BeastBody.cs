namespace Waylay.Game.Content;

/// <summary>The parts of an animal on four legs. It bounds, so each pair of legs moves as one.</summary>
/// <param name="Legs">A pair, modelled about the joint.</param>
/// <param name="Shoulders">Where the front legs join; the hind legs mirror it.</param>
sealed record BeastBody(Mesh Trunk, Mesh Head, Mesh Legs, Vector3 Neck, Vector3 Shoulders)
{
    public required float StrideSeconds { get; init; }

    /// <summary>How high each bound goes.</summary>
    public required float Leap { get; init; }

    public required Vector3 Back { get; init; }
}
