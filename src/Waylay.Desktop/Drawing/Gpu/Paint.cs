namespace Waylay.Desktop;

/// <summary>The GL programs. Each does no more than it must: without a graphics card every pixel's work is felt.</summary>
enum Paint
{
    Flat,
    Stroke,

    /// <summary>A mesh effect that the game brings: see <see cref="PaintState.MeshEffect"/>.</summary>
    Mesh,
    Textured,
    Overlay,
    Sweep,
    Outline,
    Grey,
}
