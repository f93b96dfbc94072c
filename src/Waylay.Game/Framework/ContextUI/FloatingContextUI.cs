namespace Waylay.Game.Framework;

/// <summary>A context widget that belongs to no object.</summary>
public class FloatingContextUI : ContextUI
{
    /// <summary>In seconds; with 0 the widget stays.</summary>
    public float DestroyAfter { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        if (DestroyAfter > 0) Object.Add(new AutoDestroy { destroyAfter = DestroyAfter, checkForParticles = false });
    }

    public override bool IsAttached() => true;
}
