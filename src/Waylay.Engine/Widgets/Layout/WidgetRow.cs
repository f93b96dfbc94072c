/*
 * Lines children up rightwards in the block that WidgetLayout sizes from Measure and then hands to
 * Place.
 */
namespace Waylay.Engine.Widgets;

/// <summary>Children side by side, from left to right.</summary>
public sealed class WidgetRow(string name = "") : WidgetLayout(name)
{
    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Widget> children)
    {
        // One gap short, since n children have n - 1 gaps; WidgetLayout skips Measure when there
        // are none, so the width never stays at -Spacing.
        var size = new Vector2(-Spacing, 0);
        foreach (var child in children) size = new(size.X + Spacing + child.Size.X, Math.Max(size.Y, child.Size.Y));
        return size;
    }

    private protected override void Place(List<Widget> children, Rect block)
    {
        var left = block.X;
        foreach (var child in children)
        {
            // The cell is exactly as wide as its child, so Alignment only shifts it vertically,
            // within the tallest child's height.
            Put(child, block with { X = left, Width = child.Size.X }, Alignment);
            left += child.Size.X + Spacing;
        }
    }
}
