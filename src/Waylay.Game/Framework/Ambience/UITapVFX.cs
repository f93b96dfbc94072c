namespace Waylay.Game.Framework;

/// <summary>Answers every press with a ripple under the finger.</summary>
public sealed class UITapVFX : Component
{
    [ContextUIId] public const string ContextId = "tap_vfx_context_ui";

    /// <summary>The scene is seen from the front, not from above.</summary>
    public bool is2D { get; init; }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown) return;

        // Along the line of sight, so that the ripple is under the finger even where the camera is tilted.
        var sight = CameraController.Required.Camera.RayThrough(Pointer.Position);
        var spot = is2D ? sight.Origin with { Z = 0 } : sight.PointAt(sight.DistanceToGround() ?? 0);
        ContextUIController.Required.AddFloatingContextUI<FloatingContextUI>(spot, ContextId, firstSiblings: false);
    }
}
