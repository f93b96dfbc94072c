namespace Waylay.Engine.Scenes;

/// <summary>A set of up to 32 layers: the one an object is on, or those that a query looks at.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers None => default;
    public static Layers Default => Numbered(0);
    public static Layers All => new(uint.MaxValue);

    public static Layers Numbered(int index) => new(1u << index);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers operator ~(Layers layers) => new(~layers.Bits);

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;
}
