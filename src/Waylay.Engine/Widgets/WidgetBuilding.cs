namespace Waylay.Engine.Widgets;

/// <summary>Chainable steps for laying widgets out.</summary>
public static class WidgetBuilding
{
    /// <summary>Puts the widget's pivot (its centre, unless set otherwise) at an offset from a point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.LowerAnchor = widget.UpperAnchor = anchor;
        widget.Offset = new(x, y);
        return widget;
    }

    /// <summary>At an offset from the parent's centre.</summary>
    public static T At<T>(this T widget, float x = 0, float y = 0) where T : Widget => widget.At(Anchor.Centre, x, y);

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Makes the widget stop the pointer; see <see cref="Widget.BlocksPointer"/>.</summary>
    public static T Blocking<T>(this T widget) where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }

    public static T Clipping<T>(this T widget) where T : Widget
    {
        widget.Clips = true;
        return widget;
    }

    public static Picture Tinted(this Picture picture, Color tint)
    {
        picture.Tint = tint;
        return picture;
    }

    public static Label Tinted(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Sets where in its rectangle a label's text sits, as an <see cref="Anchor"/>.</summary>
    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Makes a label as wide as its text, as one in a row should be.</summary>
    public static Label Hugging(this Label label)
    {
        label.FitsWidth = true;
        return label;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public static T Stretched<T>(this T widget, Insets margin = default) where T : Widget
    {
        (widget.LowerAnchor, widget.UpperAnchor) = (Anchor.BottomLeft, Anchor.TopRight);
        widget.ExtraSize = -margin.Total;
        widget.Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * widget.Pivot;
        return widget;
    }
}
