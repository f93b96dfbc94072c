namespace Waylay.Engine.Widgets;

/// <summary>The top of a tree of widgets, as large as the screen. Only widgets under a root are drawn and touched.</summary>
public sealed partial class WidgetRoot : Widget
{
    public WidgetRoot(string name = "") : base(name) => (Size, Offset) = (Screen.Size, Screen.Centre);

    /// <summary>A root of a higher order lies over the others; of two alike, the one enabled later does.</summary>
    public int Order { get; init; }

    /// <summary>From back to front.</summary>
    static List<WidgetRoot> Shown => PerRun<List<WidgetRoot>>.Value;

    internal static Widget? HitTest(Vector2 screenPoint)
    {
        if (!Screen.Area.Contains(screenPoint)) return null;
        var roots = Shown;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (HitTest(roots[i], screenPoint) is { } hit) return hit;
        }

        return null;
    }

    protected override void OnEnabled() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => Shown.Remove(this);

    static Widget? HitTest(SceneObject within, Vector2 point)
    {
        if (!within.Active || (within is Widget { Clips: true } window && !window.ScreenArea.Contains(point))) return null;
        for (var i = within.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(within.Children[i], point) is { } hit) return hit;
        }

        return within is Widget { BlocksPointer: true } widget && widget.Covers(point) ? widget : null;
    }
}
