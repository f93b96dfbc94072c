/*
 * Keeps a row of 32 bits for each layer, marking the layers it avoids; rows start at zero, so at
 * first all layers meet.
 */
namespace Waylay.Engine.Physics;

/// <summary>Which shapes take notice of each other, for contacts and triggers alike.</summary>
sealed class MeetingTable
{
    readonly uint[] avoided = new uint[32];

    public void Set(Layers some, Layers others, bool meet)
    {
        SetOneWay(some, others, meet);
        // Written both ways, so that the layers agree whichever shape asks.
        SetOneWay(others, some, meet);
    }

    /// <summary>
    /// Log2 turns the layer's bit into its row: bit value 8 is row 3.
    /// </summary>
    public Layers MetBy(SolidShape shape) => new(~avoided[BitOperations.Log2(shape.Object.Layer.Bits)]);

    public bool Meet(SolidShape shape, SolidShape other) => MetBy(shape).Overlaps(other.Object.Layer) && !shape.Ignores(other);

    void SetOneWay(Layers from, Layers to, bool meet)
    {
        for (var layer = 0; layer < avoided.Length; layer++)
        {
            if (!from.Overlaps(Layers.Numbered(layer))) continue;
            avoided[layer] = meet ? avoided[layer] & ~to.Bits : avoided[layer] | to.Bits;
        }
    }
}
