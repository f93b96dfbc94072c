using System.Runtime.InteropServices;

namespace Waylay.Engine.Rendering;

/// <summary>A line through points. One that ends where it began is a closed loop.</summary>
public sealed class LineView() : Ribbon("Line")
{
    public List<Vector3> Points { get; } = [];

    /// <summary>The points lie in the object's own space rather than in the world.</summary>
    public bool IsLocal { get; set; }

    private protected override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(Points);

    private protected override Matrix4x4 PathToWorld => IsLocal ? LocalToWorld : Matrix4x4.Identity;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
