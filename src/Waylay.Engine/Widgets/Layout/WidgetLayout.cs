namespace Waylay.Engine.Widgets;

/// <summary>
/// Places its active children, which keep their own sizes and end up anchored to its top left corner. That happens at the end of
/// a frame in which they changed, or on <see cref="Arrange"/>; in between they may be moved freely.
/// </summary>
public abstract class WidgetLayout(string name) : Widget(name)
{
    readonly List<Widget> items = [];
    bool pending, arranging;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The layout makes itself as wide as its children and padding.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>The layout makes itself as high as its children and padding.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Lies behind the children and fills the layout, whatever size that comes to.</summary>
    public Widget? Backdrop { get; init => Add((field = value)!.Stretched()); }

    /// <summary>Arranges every layout in and under an object now, the innermost first.</summary>
    public static void ArrangeWithin(SceneObject root)
    {
        for (var i = 0; i < root.Children.Count; i++) ArrangeWithin(root.Children[i]);
        (root as WidgetLayout)?.ArrangeChildren();
    }

    public void Arrange() => ArrangeWithin(this);

    /// <summary>Arranges every layout that has changed, without waiting for the end of the frame.</summary>
    public static void ArrangePending()
    {
        var queue = PerRun<Queue<WidgetLayout>>.Value;
        while (queue.TryDequeue(out var layout))
        {
            if (layout is { pending: true, IsGone: false }) layout.ArrangeChildren();
        }
    }

    internal void Invalidate()
    {
        if (pending || arranging || !IsActiveInScene) return;
        pending = true;
        PerRun<Queue<WidgetLayout>>.Value.Enqueue(this);
    }

    protected override void OnEnabled() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    protected override void OnResized() => Invalidate();

    /// <summary>The room that the children need together.</summary>
    private protected abstract Vector2 Measure(List<Widget> children);

    /// <summary>Calls <see cref="Put"/> for each child, within a block of the measured size.</summary>
    private protected abstract void Place(List<Widget> children, Rect block);

    /// <summary>Aligns a child in a cell of the layout's own space.</summary>
    private protected void Put(Widget child, Rect cell, Vector2 alignment)
    {
        var size = child.Size;
        var pivot = cell.Min + (cell.Size - size) * alignment + size * child.Pivot;
        child.LowerAnchor = child.UpperAnchor = Anchor.TopLeft;
        child.Size = size;
        child.Offset = pivot - Area.PointAt(Anchor.TopLeft);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }

    void ArrangeChildren()
    {
        (pending, arranging) = (false, true);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsDoomed: false } child && child != Backdrop) items.Add(child);
        }

        var needed = items.Count > 0 ? Measure(items) : default;
        if (FitsWidth) Size = Size with { X = needed.X + Padding.Total.X };
        if (FitsHeight) Size = Size with { Y = needed.Y + Padding.Total.Y };

        var room = Padding.Shrink(Area);
        var corner = room.Min + (room.Size - needed) * Alignment;
        if (items.Count > 0) Place(items, Rect.Between(corner, corner + needed));
        items.Clear();
        arranging = false;
    }
}
