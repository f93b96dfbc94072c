namespace Waylay.Engine.Rendering;

/// <summary>
/// Looks along its own +z. Screen and viewport points carry the depth in front of the camera as their z;
/// the viewport runs from 0 to 1 across the screen.
/// </summary>
public sealed class Camera() : SceneObject("Camera")
{
    /// <summary>The camera that the world is drawn through: the one enabled last.</summary>
    public static Camera? Main => PerRun<Running>.Value.Cameras is [.., var last] ? last : null;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2 / Sprite.PixelsPerUnit;

    /// <summary>From the bottom of a perspective view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearDepth { get; set; } = 0.1f;
    public float FarDepth { get; set; } = 300;
    public Color Background { get; set; } = Color.Black;

    /// <summary>From the world to clip space, for row vectors, with depth running from 0 to 1.</summary>
    public Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(ViewSizeAt(0).X, ViewSizeAt(0).Y, NearDepth, FarDepth)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Aspect, NearDepth, FarDepth));

    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Rotation).Turn(worldPoint - Position);
        return new(seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewportPoint)
    {
        var across = (viewportPoint.XY() - new Vector2(0.5f)) * ViewSizeAt(viewportPoint.Z);
        return Position + Rotation.Turn(across.AtDepth(viewportPoint.Z));
    }

    public Vector3 WorldToScreen(Vector3 worldPoint) => ViewportToScreen(WorldToViewport(worldPoint));

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth = 0) => ViewportToWorld((screenPoint / Screen.Size).AtDepth(depth));

    public static Vector3 ViewportToScreen(Vector3 viewportPoint) => viewportPoint * Screen.Size.AtDepth(1);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, NearDepth);
        return new(origin, Orthographic ? Forward : (origin - Position).Unit());
    }

    /// <summary>The width and height of the view at a depth, in world units.</summary>
    public Vector2 ViewSizeAt(float depth)
    {
        var halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(Screen.Aspect, 1) * (2 * halfHeight);
    }

    protected override void OnEnabled() => PerRun<Running>.Value.Cameras.Add(this);

    protected override void OnDisabled() => PerRun<Running>.Value.Cameras.Remove(this);

    sealed class Running
    {
        public readonly List<Camera> Cameras = [];
    }
}
