namespace Waylay.Desktop;

/// <summary>The GL programs. Each does no more than it must: without a graphics card every pixel's work is felt.</summary>
enum Paint
{
    Flat,
    Stroke,
    Land,
    Textured,
    Overlay,
    Sweep,
    Outline,
    Grey,
}
