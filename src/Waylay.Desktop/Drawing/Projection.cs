namespace Waylay.Desktop;

/// <summary>From the world or the virtual screen to the viewport.</summary>
readonly struct Projection(Matrix4x4 toClip, Viewport viewport, DepthUse depth = DepthUse.None)
{
    public readonly Matrix4x4 ToClip = toClip;

    /// <summary>Pixels to one unit of clip space.</summary>
    public Vector2 HalfSize { get; } = new Vector2(viewport.Width, viewport.Height) / 2;

    /// <summary>Pixels to one unit of length, where clip space has a w of 1.</summary>
    public float PixelsPerUnit { get; } = new Vector3(toClip.M12, toClip.M22, toClip.M32).Length() * viewport.Height / 2;

    /// <summary>How much clip space's z and w grow for one unit of length away from the camera.</summary>
    public Vector2 DepthRates { get; } = new(
        new Vector3(toClip.M13, toClip.M23, toClip.M33).Length(), new Vector3(toClip.M14, toClip.M24, toClip.M34).Length());

    /// <summary>How flat things treat the depth of meshes.</summary>
    public DepthUse Depth => depth;

    public static Projection OfScreen(Viewport viewport) =>
        new(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -Screen.Height, Screen.Height), viewport);

    public Vector4 Apply(Vector3 point) => Vector4.Transform(point, ToClip);
}
