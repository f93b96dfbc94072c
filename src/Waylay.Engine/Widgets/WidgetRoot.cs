namespace Waylay.Engine.Widgets;

/// <summary>The top of a tree of widgets, as large as the screen. Only widgets under a root are drawn and touched.</summary>
public sealed class WidgetRoot : Widget
{
    public WidgetRoot(string name = "") : base(name) => (Size, Offset) = (Screen.Size, Screen.Centre);

    /// <summary>A root of a higher order lies over the others; of two alike, the one enabled later does.</summary>
    public int Order { get; init; }

    /// <summary>From back to front.</summary>
    static List<WidgetRoot> Shown => PerRun<List<WidgetRoot>>.Value;

    public static void DrawAll(DrawList list)
    {
        WidgetLayout.ArrangePending();
        foreach (var root in Shown) DrawTree(root, list, 1);
    }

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

    static void DrawTree(SceneObject top, DrawList list, float opacity)
    {
        var widget = top as Widget;
        opacity *= widget?.Opacity ?? 1;
        if (!top.Active || opacity <= 0) return;

        widget?.Draw(list, opacity);
        (top as Visual)?.DrawAmongWidgets(list, opacity);
        if (widget is { Clips: true }) list.PushClip(widget.ScreenArea);
        for (var i = 0; i < top.Children.Count; i++) DrawTree(top.Children[i], list, opacity);
        if (widget is { Clips: true }) list.PopClip();
    }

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
