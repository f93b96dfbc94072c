namespace Waylay.Game.Framework;

/// <summary>Keeps its object at another object's position, and removes itself when that one is gone or inactive.</summary>
public sealed class AnchorObject : Component
{
    const float LingerSeconds = 1;

    SceneObject? anchor;
    Vector3 offset;
    bool localOffset, autoDestroy;

    /// <param name="localOffset">The offset turns and scales with the anchor.</param>
    /// <param name="autoDestroyIfAttached">Once the anchor is lost, the object itself goes too, out of sight.</param>
    public void AnchorTo(SceneObject anchor, Vector3 offset, bool localOffset, bool autoDestroyIfAttached)
    {
        (this.anchor, this.offset, this.localOffset, autoDestroy) = (anchor, offset, localOffset, autoDestroyIfAttached);
        Follow();
    }

    public void Deattach() => anchor = null;

    protected override void OnFrame() => Follow();

    protected override void OnDisabled() => Remove();

    void Follow()
    {
        if (IsDoomed) return;
        if (anchor is { IsGone: false, IsActiveInScene: true })
        {
            Object.Position = localOffset ? anchor.ToWorld(offset) : anchor.Position + offset;
            return;
        }

        if (autoDestroy) Object.Add(new AutoDestroy { destroyAfter = LingerSeconds, destroyWhenOffScreen = true });
        Remove();
    }
}
