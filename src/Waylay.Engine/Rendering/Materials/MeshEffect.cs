namespace Waylay.Engine.Rendering;

/// <summary>
/// A way of colouring a mesh's pixels that a game brings along with its shader; the renderer builds it the first time
/// it is drawn. Its pixel code is GLSL 3.30 statements that set <c>pixel</c> from <c>tint</c> (the lit face's colour,
/// multiplied by its opacity), <c>source</c> (the point of the ground under the pixel: the world's x and z) and the
/// effect's <c>effectColor</c>, <c>amount</c> and <c>centre</c>. It may call <c>brightness(color)</c>.
/// </summary>
public sealed class MeshEffect(string name, string pixelCode)
{
    public string Name => name;
    public string PixelCode => pixelCode;

    public override string ToString() => name;
}
