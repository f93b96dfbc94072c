namespace Waylay.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. Its world position is its pivot's place on the screen.
/// A plain widget shows nothing and serves as a group: its opacity and interactivity hold for all that is inside it.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    Vector2 offset;

    /// <summary>
    /// The bottom left anchor, as fractions of the parent's rectangle. Anchors that lie apart stretch the widget.
    /// </summary>
    public Vector2 LowerAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 UpperAnchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that is placed, and that the widget turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get => offset; set => Change(ref offset, value); }

    /// <summary>How much larger than the span between its anchors the widget is.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>Setting it resizes the widget around its pivot.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - AnchorSpan.Size;
    }

    /// <summary>The widget's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>While false, the controls in and under this widget ignore the pointer, though they still block it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>False when this widget or one around it is not <see cref="Interactive"/>.</summary>
    public virtual bool AcceptsInput => IsGroupInteractive;

    /// <summary>Whether the pointer stops at this rectangle and reaches nothing behind it, the world included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What is inside is neither drawn nor touched beyond this widget's <see cref="ScreenArea"/>.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Drawn over the siblings that were there when it came, but under one that is later brought over it with
    /// <see cref="ComeOverFloating"/>: a reward on its way to its counter must not cross a panel that opened after it.
    /// </summary>
    public bool Floating { get; set; }

    /// <summary>The upright rectangle of the screen that the widget covers.</summary>
    public Rect ScreenArea
    {
        get
        {
            ref readonly var toScreen = ref LocalToWorld;
            var reach = (Vector4.Abs(toScreen.X * Area.Width) + Vector4.Abs(toScreen.Y * Area.Height)).AsVector2() / 2;
            var centre = Vector2.Transform(Area.Centre, toScreen);
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    bool IsGroupInteractive => Interactive && Parent?.FindAbove<Widget>() is not { IsGroupInteractive: false };

    Rect AnchorSpan => Parent is Widget parent
        ? Rect.Between(parent.Area.PointAt(LowerAnchor), parent.Area.PointAt(UpperAnchor))
        : default;

    /// <summary>A widget that is scaled to nothing covers no point.</summary>
    public bool Covers(Vector2 screenPoint) =>
        ScreenArea is { Width: > 0, Height: > 0 } bounds
        && bounds.Contains(screenPoint)
        && Area.Contains(ToLocal(screenPoint.AtDepth()).XY());

    /// <summary>
    /// Puts each shown <see cref="Floating"/> widget that would be drawn over this one beneath it, at every level up. One
    /// that lies inside a later layer leaves that layer for a place just beneath this widget's line, where it stays.
    /// </summary>
    public void ComeOverFloating()
    {
        var over = new List<Widget>();
        for (SceneObject above = this; above.Parent is { } parent; above = parent)
        {
            over.Clear();
            for (var i = above.PlaceInParent + 1; i < parent.Children.Count; i++) CollectFloating(parent.Children[i], over);
            foreach (var floating in over)
            {
                floating.MoveUnder(parent, keepWorldPlacement: true);
                floating.PlaceInParent = above.PlaceInParent;
            }
        }
    }

    // Hidden ones stay where they are: brought out of a hidden layer, they would show.
    static void CollectFloating(SceneObject candidate, List<Widget> found)
    {
        if (!candidate.Active) return;
        if (candidate is Widget { Floating: true } floating)
        {
            found.Add(floating);
            return;
        }

        for (var i = 0; i < candidate.Children.Count; i++) CollectFloating(candidate.Children[i], found);
    }

    /// <summary>Draws the widget itself; its children follow.</summary>
    /// <param name="opacity">Its own and that of all around it.</param>
    protected internal virtual void Draw(DrawList list, float opacity) { }

    protected virtual void OnResized() { }

    protected override void OnParentChanged() => Resolve();

    protected override void OnLocalPositionSet() => offset = LocalPosition.XY() - AnchorSpan.PointAt(Pivot);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Resolve();
    }

    void Resolve()
    {
        var span = AnchorSpan;
        PlaceQuietly((span.PointAt(Pivot) + offset).AtDepth(LocalPosition.Z));
        var area = Rect.Around(Pivot, span.Size + ExtraSize);
        if (area == Area) return;

        Area = area;
        for (var i = 0; i < Children.Count; i++) (Children[i] as Widget)?.Resolve();
        OnResized();
        (Parent as WidgetLayout)?.Invalidate();
    }
}
