namespace Waylay.Game.Framework;

/// <summary>A guiding line along the ground.</summary>
public sealed class ArrowDirectionController : Component
{
    const int PointCount = 10;

    public required LineView Line { get; init; }

    /// <summary>The height at which the line lies.</summary>
    public float YPos { get; init; } = 0.25f;

    public void UpdateArrow(Vector3 from, Vector3 to)
    {
        from.Y = to.Y = YPos;
        Object.Position = from;
        Line.Points.Clear();
        for (var i = 0; i < PointCount; i++) Line.Points.Add(Vector3.Lerp(from, to, i / (PointCount - 1f)));
    }

    public void Cleanup() => Object.Destroy();
}
