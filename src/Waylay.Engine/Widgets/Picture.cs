namespace Waylay.Engine.Widgets;

/// <summary>A drawing, or without one a plain colour. A drawing that has slice borders is stretched between them only.</summary>
public sealed class Picture : Widget
{
    const int Octants = 8;

    Material? ownMaterial;

    /// <summary>Starts at the drawing's own size.</summary>
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? default;
    }

    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>None gives the plain look.</summary>
    public Material? Material { get; set; }

    /// <summary>False hides the picture itself but not its children.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The drawing is as large as fits the rectangle without being distorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The drawing repeats at its own size.</summary>
    public bool Tiled { get; set; }

    public PictureFill Fill { get; set; }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Filled { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>The picture's material, first copied if others may share it.</summary>
    public Material OwnMaterial() =>
        Material = ownMaterial = Material is null ? new(Shader.Sprite) : Material == ownMaterial ? Material : Material.Copy();

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (!Visible || Filled <= 0 || !ScreenArea.Overlaps(list.Clip)) return;
        var (area, tint, effect) = (ShownArea(), Tint.Faded(opacity), Effect.Of(Material));
        if (tint.A >= 1 && list.Clip == Screen.Area && IsPlainAndFillsScreen()) list.DropHidden();

        var fullSize = LocalToWorld.Stretch(area.Size);
        if (Fill == PictureFill.Radial && Filled < 1)
        {
            for (var octant = 0; octant < Filled * Octants; octant++)
            {
                var (from, to) = (Rim((float)octant / Octants), Rim(Math.Min((octant + 1f) / Octants, Filled)));
                var corners = new Quad(area.Centre, area.Centre, area.PointAt(to), area.PointAt(from));
                var source = new Quad(Anchor.Centre, Anchor.Centre, to, from);
                list.AddQuad(Sprite, corners.Placed(LocalToWorld), source, fullSize, tint, effect);
            }

            return;
        }

        var part = Fill == PictureFill.Upright ? new Rect(0, 0, 1, Filled) : new Rect(0, 0, Filled, 1);
        var filled = Rect.Between(area.Min, area.PointAt(part.Max));
        if (Sprite is not null && Tiled) list.AddTiled(Sprite, filled, LocalToWorld, tint, effect);
        else if (Sprite is not null && Sprite.Slice != default) list.AddSliced(Sprite, filled, LocalToWorld, tint, effect);
        else list.AddQuad(Sprite, new Quad(filled).Placed(LocalToWorld), new Quad(part), fullSize, tint, effect);
    }

    /// <summary>Where a clock's hand meets the edge of the unit square after a fraction of a turn.</summary>
    static Vector2 Rim(float turn)
    {
        var (x, y) = float.SinCosPi(2 * turn);
        return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    bool IsPlainAndFillsScreen() =>
        Sprite is null && Material is null && Filled >= 1 && ScreenArea == Screen.Area && Rotation.IsIdentity;

    Rect ShownArea()
    {
        if (!KeepsAspect || Sprite is null) return Area;
        var room = Size / Sprite.Size;
        var half = Sprite.Size * Math.Min(room.X, room.Y) / 2;
        return Rect.Between(Area.Centre - half, Area.Centre + half);
    }
}
