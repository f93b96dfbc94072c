/*
 * Stacks children downwards in the block that WidgetLayout sizes from Measure and then hands to
 * Place.
 */
namespace Waylay.Engine.Widgets;

/// <summary>Children one under another, from the top down.</summary>
public sealed class WidgetColumn(string name = "") : WidgetLayout(name)
{
    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Widget> children)
    {
        // Cancels the gap added before the first child: heights 10 and 20 with Spacing 5 give -5 +
        // 15 + 25 = 35.
        var size = new Vector2(0, -Spacing);
        foreach (var child in children) size = new(Math.Max(size.X, child.Size.X), size.Y + Spacing + child.Size.Y);
        return size;
    }

    private protected override void Place(List<Widget> children, Rect block)
    {
        var top = block.Top;
        foreach (var child in children)
        {
            // Y is the lower edge. The cell is exactly as high as its child, so Alignment acts
            // only sideways.
            Put(child, block with { Y = top - child.Size.Y, Height = child.Size.Y }, Alignment);
            top -= child.Size.Y + Spacing;
        }
    }
}
