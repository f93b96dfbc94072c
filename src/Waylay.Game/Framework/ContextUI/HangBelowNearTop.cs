namespace Waylay.Game.Framework;

/// <summary>
/// Keeps a bubble that stands above its anchor clear of the screen's top bar: where it would reach into the bar, it hangs
/// below the anchor instead, with its tail turned to point up.
/// </summary>
public sealed class HangBelowNearTop : Component
{
    const float TailTurned = 180;

    float above;

    /// <summary>How much of the top of the screen the bar takes, in screen units.</summary>
    public required float TopBand { get; init; }

    public required Widget Tail { get; init; }

    protected override void OnCreated() => above = ((Widget)Object).Offset.Y;

    protected override void OnAfterUpdates()
    {
        var bubble = (Widget)Object;
        var scale = MathF.Abs(bubble.LocalToWorld.M22);
        var anchorY = bubble.Parent!.Position.Y;
        var hang = anchorY + (above + bubble.Size.Y / 2) * scale > Screen.Height - TopBand;
        bubble.Offset = bubble.Offset with { Y = hang ? -above : above };
        (Tail.LowerAnchor, Tail.UpperAnchor) = hang ? (Anchor.Top, Anchor.Top) : (Anchor.Bottom, Anchor.Bottom);
        Tail.LocalRoll = hang ? TailTurned : 0;
    }
}
