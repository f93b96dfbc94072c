namespace Waylay.Engine.Rendering;

/// <summary>What visuals need to know of the camera, worked out once a frame.</summary>
public readonly struct Viewpoint(Vector3 position, Quaternion rotation, Vector2 halfView, Vector2 widening)
{
    public Vector3 Right { get; } = rotation.Turn(Vector3.UnitX);
    public Vector3 Up { get; } = rotation.Turn(Vector3.UnitY);
    public Vector3 Forward { get; } = rotation.Turn(Vector3.UnitZ);

    /// <summary>Straight at the virtual screen.</summary>
    public static Viewpoint OfScreen => new(Screen.Centre.AtDepth(), Quaternion.Identity, Screen.Centre, default);

    public static Viewpoint Of(Camera camera) =>
        new(camera.Position, camera.Rotation, camera.ViewSizeAt(0) / 2, (camera.ViewSizeAt(1) - camera.ViewSizeAt(0)) / 2);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - position, Forward);

    public bool Sees(Bounds bounds)
    {
        var offset = bounds.Centre - position;
        var farthest = Vector3.Dot(offset, Forward) + bounds.Radius;
        var reach = halfView + widening * farthest + new Vector2(bounds.Radius);
        return farthest >= 0 && MathF.Abs(Vector3.Dot(offset, Right)) <= reach.X && MathF.Abs(Vector3.Dot(offset, Up)) <= reach.Y;
    }

    /// <summary>A placement with its position and scale kept, turned to face the camera.</summary>
    public Matrix4x4 Facing(in Matrix4x4 placement) => Matrix4x4.Create(
        new Vector4(Right * placement.X.Length(), 0),
        new Vector4(Up * placement.Y.Length(), 0),
        new Vector4(Forward, 0),
        placement.W);
}
