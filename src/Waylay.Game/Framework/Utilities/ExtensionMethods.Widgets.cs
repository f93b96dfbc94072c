/*
 * Shorthands for reading and setting a widget's size, position, scale, anchors and opacity.
 * Setters for one coordinate replace that component and write the whole value back, so the others
 * stay as they were. The four corner setters share PlaceCorner, which works out where the pivot
 * must go and hands that to SetPositionOfPivot.
 */
namespace Waylay.Game.Framework;

public static partial class ExtensionMethods
{
    public static float GetWidth(this Widget rect) => rect.Size.X;

    public static float GetHeight(this Widget rect) => rect.Size.Y;

    public static Vector2 GetSize(this Widget rect) => rect.Size;

    public static void SetWidth(this Widget rect, float w) => rect.Size = rect.Size with { X = w };

    public static void SetHeight(this Widget rect, float h) => rect.Size = rect.Size with { Y = h };

    public static void SetSize(this Widget rect, Vector2 size) => rect.Size = size;

    public static void SetDefaultScale(this Widget rect) => rect.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this Widget rect, Vector2 v) => rect.Pivot = rect.LowerAnchor = rect.UpperAnchor = v;

    /// <summary>Sets the opacity of the widget's picture, or of all pictures in it, and keeps their colours.</summary>
    public static void SetAlpha(this Widget rect, float a, bool recursive)
    {
        foreach (var picture in rect.FindAll<Picture>())
        {
            // The search covers the whole widget, so without recursive only the picture that is
            // the widget itself passes.
            if (recursive || picture == rect) picture.Tint = picture.Tint.WithAlpha(a);
        }
    }

    /// <summary>
    /// The depth is kept, since a Vector2 carries none.
    /// </summary>
    public static void SetPositionOfPivot(this Widget rect, Vector2 p) => rect.LocalPosition = p.AtDepth(rect.LocalPosition.Z);

    /// <summary>
    /// Works on Position, whereas the pivot and corner setters work on LocalPosition.
    /// </summary>
    public static void SetX(this Widget rect, float x) => rect.Position = rect.Position.WithX(x);

    public static void SetY(this Widget rect, float y) => rect.Position = rect.Position.WithY(y);

    public static void SetLeftBottomPosition(this Widget rect, Vector2 p) => rect.PlaceCorner(Anchor.BottomLeft, p);

    public static void SetLeftTopPosition(this Widget rect, Vector2 p) => rect.PlaceCorner(Anchor.TopLeft, p);

    public static void SetRightBottomPosition(this Widget rect, Vector2 p) => rect.PlaceCorner(Anchor.BottomRight, p);

    public static void SetRightTopPosition(this Widget rect, Vector2 p) => rect.PlaceCorner(Anchor.TopRight, p);

    /// <summary>
    /// Subtracts the corner's offset from the pivot. With a centred pivot and a width of 100, a
    /// right corner lies at x = 50, so placing it at x = 200 puts the pivot at x = 150.
    /// </summary>
    static void PlaceCorner(this Widget rect, Vector2 corner, Vector2 p) =>
        rect.SetPositionOfPivot(p - rect.Area.PointAt(corner));
}
