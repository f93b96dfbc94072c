using System.Runtime.Intrinsics;

namespace Waylay.Desktop;

/// <param name="Position">In clip space.</param>
/// <param name="Rgba">A byte to a channel, multiplied by its opacity.</param>
readonly record struct Vertex(Vector4 Position, Vector2 Source, uint Rgba)
{
    public const int Size = 28, SourceOffset = 16, RgbaOffset = 24;

    public static uint Pack(Color color) => Pack(color.ToVector());

    public static uint Pack(Vector4 color)
    {
        color = Vector4.ClampNative(color, Vector4.Zero, Vector4.One);
        var scaled = color.WithElement(3, 1) * (color.W * byte.MaxValue) + new Vector4(0.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128());
        var words = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(words, words).AsUInt32().ToScalar();
    }
}
