namespace Waylay.Game.Framework;

/// <summary>Nudges context widgets sideways, off the ones they would cover.</summary>
static class ContextUIOverlap
{
    const float EasingRate = 5;

    public static void MakeWay(ContextUI widget, List<ContextUI> others)
    {
        if (AreaOf(widget) is not { } area) return;

        // Measured from where the widget would be, or it would slide back as soon as it is clear.
        var unshifted = area with { X = area.X + widget.overlapOffsetX };
        var target = ShiftNeeded(widget, unshifted, others);
        widget.overlapOffsetX = Scalar.Blend(widget.overlapOffsetX, target, EasingRate * Clock.Delta);
    }

    static float ShiftNeeded(ContextUI widget, Rect area, List<ContextUI> others)
    {
        foreach (var other in others)
        {
            if (other == widget || other.IgnoreOverlap || AreaOf(other) is not { } taken || !area.Overlaps(taken)) continue;
            return area.Centre.X < taken.Centre.X ? area.Right - taken.X : area.X - taken.Right;
        }

        return 0;
    }

    static Rect? AreaOf(ContextUI widget) => widget.OverlapRectCheck is { IsActiveInScene: true } check && widget.IsVisible()
        ? check.Area with { X = check.Position.X + check.Area.X, Y = check.Position.Y + check.Area.Y }
        : null;
}
