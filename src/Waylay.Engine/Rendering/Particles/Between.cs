namespace Waylay.Engine.Rendering;

/// <summary>A number that is drawn anew for each particle: written as a constant or as <c>(min, max)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float constant) => new(constant, constant);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Float(Min, Max);
}
