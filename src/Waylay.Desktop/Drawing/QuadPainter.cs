/*
 * Draws an item in two steps. Request finds the raster that suits its size on screen; once the
 * atlas has placed the requested rasters, Add takes the cell and appends the triangles. Add picks
 * the cheapest way that gives the right picture: a flat quad, a textured one, a silhouette that
 * leaves out empty margins, or a quad with its own effect shader. The order of calls to Add is the
 * order of drawing.
 */
namespace Waylay.Desktop;

/// <summary>Turns sprites and glyphs into triangles.</summary>
sealed class QuadPainter(TriangleList triangles, Atlas atlas)
{
    // Below this many texels, skipping the blend or the texture saves less than the extra draw call costs.
    const int WorthSkippingBlend = 256 * 256, WorthSkippingTexture = 40 * 40;

    /// <summary>Asks the atlas for what the item needs, at the size it will appear. None when it needs nothing.</summary>
    public AtlasCell? Request(in DrawItem item, in Projection projection)
    {
        // Spares the atlas from rasterising what the clip would hide.
        if (!IsNearClip(item, projection)) return null;
        ref readonly var corners = ref item.Corners;
        // Pixels to a world unit at the quad's middle: with 100 pixels per unit and a w of 4 it is
        // 25. Behind the camera w is negative, which makes the sizes below negative and the
        // request null.
        var scale = projection.PixelsPerUnit / projection.Apply((corners.BottomLeft + corners.TopRight) / 2).W;
        if (item.Kind == DrawKind.Glyph)
        {
            var em = scale * MathF.Max(corners.Across.Length(), corners.Upwards.Length());
            return em > 0 ? atlas.Request(RasterKey.Of(item.Letter, em, item.Spread)) : null;
        }

        var pixels = item.FullSize * scale;
        return item.Sprite is { } sprite && pixels is { X: > 0, Y: > 0 } ? atlas.Request(RasterKey.Of(sprite, pixels)) : null;
    }

    public void Add(in DrawItem item, AtlasCell? cell, in Projection projection)
    {
        // Without the depth test, no mesh drawn earlier can hide the item.
        var depth = item.OverMeshes ? DepthUse.None : projection.Depth;
        var state = new PaintState(Paint.Textured, item.Clip, depth, Blends: true, cell?.Texture ?? 0);
        var isPlain = cell is { IsPlainWhite: true, Key.Area: >= WorthSkippingTexture } && item.Effect.Kind == EffectKind.None;
        // A sprite item without a sprite is a plain coloured quad and needs no cell. An item that
        // has a sprite or letter but got no cell is not drawn at all.
        if (isPlain || (item.Kind == DrawKind.Sprite && item.Sprite is null))
        {
            var effect = item.Effect;
            // An overlay with amount 0.5 and alpha 0.8 has a share of 0.4. Its colour takes the
            // tint's alpha, so that it changes the hue and not the opacity.
            var overlay = effect.Kind == EffectKind.Overlay ? effect.Amount * effect.Color.A : 0;
            var color = Color.Blend(item.Tint, effect.Color.WithAlpha(item.Tint.A), overlay);
            // Clearing the texture lets flat quads share a run whatever their cells' textures are.
            Emit(state with { Paint = Paint.Flat, Blends = color.A < 1, Texture = 0 }, item.Corners, default, color, projection);
        }
        else if (cell is not null)
        {
            AddTextured(item, cell, state, projection);
        }
    }

    /// <summary>
    /// Glyphs and still overlays carry all they need in their vertices, so they can share a run. A
    /// scrolling overlay goes to AddWithEffect, because its source must wrap around in the shader.
    /// </summary>
    void AddTextured(in DrawItem item, AtlasCell cell, in PaintState state, in Projection projection)
    {
        if (item.Kind == DrawKind.Glyph)
        {
            EmitSilhouette(state, item.Corners.Part(cell.Frame), cell, item.Tint, projection);
        }
        else if (item.Effect is { Kind: EffectKind.None or EffectKind.Overlay } && item.Effect.Scroll == default)
        {
            var flash = Flash(item.Effect);
            // Only a large opaque picture with an opaque tint goes out unblended, as the change of
            // state starts another run.
            var coversAll = cell.IsOpaque && item.Tint.A >= 1 && cell.Key.Area >= WorthSkippingBlend;
            if (!coversAll && IsWholeSprite(item)) EmitSilhouette(state, item.Corners, cell, item.Tint, projection, flash);
            else Emit(state with { Blends = !coversAll }, item.Corners, InAtlas(item.Source, cell), item.Tint, projection, flash);
        }
        else
        {
            AddWithEffect(item, cell, state, projection);
        }
    }

    /// <summary>
    /// The effect and the cell travel as uniforms within the state, so items that differ in either
    /// need separate draw calls. The source stays in fractions of the sprite, and the shader maps
    /// it into the atlas.
    /// </summary>
    void AddWithEffect(in DrawItem item, AtlasCell cell, PaintState state, in Projection projection)
    {
        ref readonly var effect = ref item.Effect;
        state = state with
        {
            Paint = effect.Kind switch
            {
                EffectKind.Sweep => Paint.Sweep,
                EffectKind.Outline => Paint.Outline,
                EffectKind.Grey => Paint.Grey,
                _ => Paint.Overlay,
            },
            EffectColor = effect.Color.ToVector(),
            Settings = new(effect.Amount, effect.Softness, effect.Scroll.X, effect.Scroll.Y),
            Cell = new(cell.Origin, cell.Span.X, cell.Span.Y),
        };

        // A rim needs room outside the sprite's frame.
        var rim = effect.Kind == EffectKind.Outline && item.Source == Quad.Unit ? effect.Amount : 0;
        // Corners and source grow alike, so the sprite keeps its size: an amount of 0.1 makes both
        // run from -0.1 to 1.1, and the shader finds nothing beyond 0 to 1. A slice gets no such
        // room.
        var frame = new Insets(-rim).Shrink(Rect.Unit);
        if (rim > 0) Emit(state, item.Corners.Part(frame), new Quad(frame), item.Tint, projection);
        else Emit(state, item.Corners, item.Source, item.Tint, projection);
    }

    /// <summary>An overlay in the vertices, none for other effects.</summary>
    static uint Flash(in Effect effect) =>
        effect.Kind == EffectKind.Overlay ? Vertex.PackStraight(effect.Color.ToVector() with { W = effect.Amount * effect.Color.A }) : 0;

    /// <summary>
    /// Use must come before Add, because a new run starts at the current vertex count.
    /// </summary>
    void Emit(in PaintState state, in Quad corners, in Quad source, Color tint, in Projection projection, uint flash = 0)
    {
        var rgba = Vertex.Pack(tint);
        triangles.Use(state);
        triangles.Add(
            new(projection.Apply(corners.BottomLeft), source.BottomLeft.XY(), rgba, flash),
            new(projection.Apply(corners.BottomRight), source.BottomRight.XY(), rgba, flash),
            new(projection.Apply(corners.TopRight), source.TopRight.XY(), rgba, flash),
            new(projection.Apply(corners.TopLeft), source.TopLeft.XY(), rgba, flash));
    }

    /// <summary>
    /// Fills the space between neighbouring rungs with a quad, so four rungs make three quads and
    /// fewer than two draw nothing. The top right corner is never read: the corners must form a
    /// parallelogram.
    /// </summary>
    void EmitSilhouette(in PaintState state, in Quad corners, AtlasCell cell, Color tint, in Projection projection, uint flash = 0)
    {
        var (rgba, origin) = (Vertex.Pack(tint), projection.Apply(corners.BottomLeft));
        var (across, upwards) = (projection.Apply(corners.BottomRight) - origin, projection.Apply(corners.TopLeft) - origin);
        triangles.Use(state);
        for (var i = 1; i < cell.Rungs.Length; i++)
        {
            var (upper, lower) = (cell.Rungs[i - 1], cell.Rungs[i]);
            triangles.Add(At(lower.Left, lower.Y), At(lower.Right, lower.Y), At(upper.Right, upper.Y), At(upper.Left, upper.Y));
        }

        // Interpolating before the division by w keeps the perspective right. At x and y of 0.5
        // this is the quad's middle and the middle of the cell.
        Vertex At(float x, float y) => new(origin + across * x + upwards * y, cell.Origin + cell.Span * new Vector2(x, y), rgba, flash);
    }

    /// <summary>Not a slice of it, nor a piece of a ribbon that bends it.</summary>
    static bool IsWholeSprite(in DrawItem item) =>
        item.Source == Quad.Unit && (item.Corners.TopRight - item.Corners.TopLeft - item.Corners.Across).LengthSquared() < 1e-6f;

    // Generous, because a glyph reaches beyond its em square.
    static bool IsNearClip(in DrawItem item, in Projection projection)
    {
        ref readonly var corners = ref item.Corners;
        var bounds = Bounds.Of([corners.BottomLeft, corners.BottomRight, corners.TopRight, corners.TopLeft]);
        var centre = projection.Apply(bounds.Centre);
        // Takes clip space's -1 to 1 to the virtual screen, where the clip is measured, so 0 lands
        // on Screen.Centre.
        var onScreen = (centre.AsVector2() / centre.W + Vector2.One) * Screen.Centre;
        // Twice the bounding radius, in pixels, then in clip space, then on the virtual screen. A
        // radius of 1 at 100 pixels per unit and a w of 4 reaches 50 pixels.
        var reach = new Vector2(2 * bounds.Radius * projection.PixelsPerUnit / centre.W) / projection.HalfSize * Screen.Centre;
        return item.Clip.Overlaps(Rect.Between(onScreen - reach, onScreen + reach));
    }

    /// <summary>
    /// Scales first, then moves: with a span of 0.25 and an origin of 0.5, a source of 0.5 becomes
    /// 0.625.
    /// </summary>
    static Quad InAtlas(in Quad source, AtlasCell cell) =>
        source.Placed(new Matrix4x4(Matrix3x2.CreateScale(cell.Span) with { Translation = cell.Origin }));
}
