namespace Waylay.Game.Framework;

/// <summary>A widget that belongs to an object in the world and follows it across the screen.</summary>
public class ContextUI : Component
{
    Scope? whileSetUp;

    /// <summary>What is seen of the widget; it counts as visible while this is active.</summary>
    public SceneObject? Container { get; init; }

    /// <summary>Moves sideways, out of the way of widgets that it overlaps.</summary>
    public bool DontOverlap { get; init; }

    /// <summary>Other widgets do not make way for this one.</summary>
    public bool IgnoreOverlap { get; init; }

    /// <summary>The rectangle that counts for overlaps; without one the widget takes no part in them.</summary>
    public Widget? OverlapRectCheck { get; init; }

    public SceneObject? attached { get; private set; }

    /// <summary>The registry entry the widget was made from.</summary>
    public ContextUIMap data { get; private set; } = null!;

    /// <summary>Added to the anchor's position, in world units.</summary>
    public Vector3 offset { get; set; }

    /// <summary>How far to the left the widget has made way, in pixels.</summary>
    public float overlapOffsetX { get; set; }

    /// <summary>Followed in place of <see cref="attached"/>.</summary>
    public SceneObject? pivot { get; private set; }

    /// <summary>The point in the world that the widget stands on.</summary>
    protected Vector3 AnchorPoint => ((pivot.IfExists() ?? attached)?.Position ?? default) + offset;

    public virtual void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data) =>
        (this.attached, this.pivot, this.data) = (attached, pivot, data);

    public virtual void Refresh() => UpdateContextUI();

    public virtual void UpdateContextUI()
    {
        if (!IsAttached()) Object.Destroy();
        else if (IsVisible()) UpdatePositioning();
    }

    /// <summary>What the widget starts while it is set up, such as listening, ends when it goes back into the pool.</summary>
    protected Scope WhileSetUp => whileSetUp ??= new Scope(this);

    /// <summary>The widget goes back into the pool.</summary>
    public virtual void Cleanup()
    {
        attached = null;
        whileSetUp?.End();
    }

    public virtual bool IsAttached() => attached.Exists();

    public virtual bool IsVisible() => (Container ?? Object).Active;

    public void UpdatePositioning()
    {
        if (attached is null && pivot is null) return;
        var point = CameraController.Required.Camera.WorldToScreen(AnchorPoint);
        Object.Position = new(point.X - overlapOffsetX, point.Y, 0);
    }
}
