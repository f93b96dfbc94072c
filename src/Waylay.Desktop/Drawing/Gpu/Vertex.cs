using System.Runtime.Intrinsics;

namespace Waylay.Desktop;

/// <param name="Position">In clip space.</param>
/// <param name="Rgba">A byte to a channel, multiplied by its opacity.</param>
/// <param name="Flash">
/// A colour that a textured sprite is lit with, a byte to a channel and not multiplied by its opacity, then how strongly.
/// </param>
readonly record struct Vertex(Vector4 Position, Vector2 Source, uint Rgba, uint Flash = 0)
{
    public const int Size = 32, SourceOffset = 16, RgbaOffset = 24, FlashOffset = 28;

    public static uint Pack(Color color) => Pack(color.ToVector());

    public static uint Pack(Vector4 color)
    {
        color = Vector4.ClampNative(color, Vector4.Zero, Vector4.One);
        return PackBytes(color.WithElement(3, 1) * color.W);
    }

    /// <summary>As it stands, not multiplied by its opacity.</summary>
    public static uint PackStraight(Vector4 color) => PackBytes(Vector4.ClampNative(color, Vector4.Zero, Vector4.One));

    static uint PackBytes(Vector4 color)
    {
        var scaled = color * byte.MaxValue + new Vector4(0.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128());
        var words = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(words, words).AsUInt32().ToScalar();
    }
}
