/*
 * Copies the target's layout values every frame. They include local scale and rotation, so
 * differing parents can still make the two look different.
 */
namespace Waylay.Game.Framework;

/// <summary>Lays its widget out exactly like another.</summary>
public sealed class FollowScreenRectAll : Component
{
    public Widget? Target { get; set; }

    protected override void OnFrame()
    {
        if (!Target.Exists()) return;
        // Needs a Widget as its object: the cast throws on anything else.
        var own = (Widget)Object;
        (own.LowerAnchor, own.UpperAnchor, own.Pivot) = (Target.LowerAnchor, Target.UpperAnchor, Target.Pivot);
        (own.ExtraSize, own.Offset) = (Target.ExtraSize, Target.Offset);
        (own.LocalScale, own.LocalRotation) = (Target.LocalScale, Target.LocalRotation);
    }
}
