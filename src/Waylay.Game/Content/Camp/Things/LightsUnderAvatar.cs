namespace Waylay.Game.Content;

/// <summary>
/// Lights a pad's rim while the avatar's feet are within it, so that a figure drawn over the pad from just in front of it
/// is not taken to be standing on it.
/// </summary>
public sealed class LightsUnderAvatar : Component
{
    const float Seconds = 0.12f;

    float lit;

    public required float Radius { get; init; }
    public required Visual Rim { get; init; }

    public bool IsLit => lit > 0;

    protected override void OnFrame()
    {
        var standing = PlayerController.Instance is { IsGone: false } avatar
            && Object.Position.GroundWayTo(avatar.Object.Position).LengthSquared() < Radius * Radius;
        var next = Scalar.Approach(lit, standing ? 1 : 0, Clock.Delta / Seconds);
        if (next == lit) return;
        lit = next;
        Rim.Tint = Color.Blend(Color.White, Theme.Gold, lit);
    }
}
