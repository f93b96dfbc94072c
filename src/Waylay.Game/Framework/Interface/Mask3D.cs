namespace Waylay.Game.Framework;

/// <summary>Has its mesh drawn before or after the other solid ones.</summary>
public sealed class Mask3D : Component
{
    public int RenderQueueOffset { get; init; }

    protected override void OnCreated() => Require<MeshView>().OwnMaterial().Queue = Material.SolidQueue + RenderQueueOffset;
}
