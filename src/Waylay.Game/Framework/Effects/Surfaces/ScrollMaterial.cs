namespace Waylay.Game.Framework;

/// <summary>Runs its object's texture sideways, in step with all others of the same speed.</summary>
public sealed class ScrollMaterial : Component
{
    /// <summary>In widths a second.</summary>
    public float scrollSpeed { get; set; } = 0.5f;

    protected override void OnFrame() => Require<Visual>().OwnMaterial().TextureOffset = new(Clock.Time * scrollSpeed % 1, 0);
}
