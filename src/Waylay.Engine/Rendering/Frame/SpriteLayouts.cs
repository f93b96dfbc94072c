namespace Waylay.Engine.Rendering;

/// <summary>Ways to cover an area with a sprite without distorting it.</summary>
public static class SpriteLayouts
{
    /// <summary>A size in an object's own space, as its placement scales it.</summary>
    public static Vector2 Stretch(this in Matrix4x4 placement, Vector2 size) =>
        Vector2.Abs(size) * new Vector2(placement.X.Length(), placement.Y.Length());

    /// <summary>
    /// A nine-slice whose borders measure <paramref name="scale"/> to a drawing unit. Where the area is too small for
    /// them they shrink together, so that round corners stay round.
    /// </summary>
    public static void AddSliced(
        this DrawList list, Sprite sprite, Rect area, in Matrix4x4 placement, Color tint,
        in Effect effect = default, float scale = 1)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var (slice, size) = (sprite.Slice, sprite.Size);
        var room = area.Size / slice.Total;
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<float> x = [area.X, area.X + slice.Left * scale, area.Right - slice.Right * scale, area.Right];
        ReadOnlySpan<float> y = [area.Y, area.Y + slice.Bottom * scale, area.Top - slice.Top * scale, area.Top];
        ReadOnlySpan<float> u = [0, slice.Left / size.X, 1 - slice.Right / size.X, 1];
        ReadOnlySpan<float> v = [0, slice.Bottom / size.Y, 1 - slice.Top / size.Y, 1];
        var fullSize = placement.Stretch(new(
            slice.Total.X > 0 ? size.X * scale : area.Width, slice.Total.Y > 0 ? size.Y * scale : area.Height));

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (x[column + 1] <= x[column] || y[row + 1] <= y[row]) continue;
                list.AddQuad(sprite, Cell(x, y, column, row).Placed(placement), Cell(u, v, column, row), fullSize, tint, effect);
            }
        }
    }

    /// <summary>Repeats a sprite from the area's bottom left, at <paramref name="scale"/> to a drawing unit.</summary>
    public static void AddTiled(
        this DrawList list, Sprite sprite, Rect area, in Matrix4x4 placement, Color tint,
        in Effect effect = default, float scale = 1)
    {
        var tile = sprite.Size * scale;
        if (tile.X <= 0 || tile.Y <= 0) return;

        // Shifting the tiles scrolls them at no cost, where wrapping each one would take the slower shader.
        var first = area.Min - (effect.Scroll - Vector2.Round(effect.Scroll, MidpointRounding.ToNegativeInfinity)) * tile;
        var still = effect with { Scroll = default };
        var fullSize = placement.Stretch(tile);
        for (var y = first.Y; y < area.Top; y += tile.Y)
        {
            for (var x = first.X; x < area.Right; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = area.Intersection(new Rect(x, y, tile.X, tile.Y));
                var source = Rect.Between((shown.Min - corner) / tile, (shown.Max - corner) / tile);
                list.AddQuad(sprite, new Quad(shown).Placed(placement), new Quad(source), fullSize, tint, still);
            }
        }
    }

    static Quad Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) => new(
        new Vector2(x[column], y[row]), new(x[column + 1], y[row]), new(x[column + 1], y[row + 1]), new(x[column], y[row + 1]));
}
