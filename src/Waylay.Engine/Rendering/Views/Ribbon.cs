namespace Waylay.Engine.Rendering;

/// <summary>A band along a row of points that turns its face to the camera.</summary>
public abstract class Ribbon(string name) : Visual(name)
{
    public float Width { get; set; } = 0.1f;

    /// <summary>At the last point; the same as at the first when none is given.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Stretched along each segment, its x running from point to point. None gives a plain band.</summary>
    public Sprite? Sprite { get; set; }

    public override Bounds Bounds => Bounds.Of(Path).Placed(PathToWorld).Grown(MathF.Max(Width, EndWidth ?? 0));

    private protected abstract ReadOnlySpan<Vector3> Path { get; }

    private protected virtual Matrix4x4 PathToWorld => Matrix4x4.Identity;

    float FrameScale => Sprite is null ? 2 : 1;

    protected internal override void Draw(DrawList list, in Viewpoint view)
    {
        var path = Path;
        if (path.Length < 2) return;
        var (sprite, toWorld, effect) = (Sprite ?? BuiltInSprites.Band, PathToWorld, Effect);
        var fullSize = sprite.Size * (FrameScale * MathF.Max(Width, EndWidth ?? 0) / sprite.Size.Y);
        var (from, fromSide) = CrossSection(path, 0, toWorld, view);
        for (var i = 1; i < path.Length; i++)
        {
            var (to, toSide) = CrossSection(path, i, toWorld, view);
            var corners = new Quad(from - fromSide, to - toSide, to + toSide, from + fromSide);
            list.AddQuad(sprite, corners, Quad.Unit, fullSize, Tint, effect);
            (from, fromSide) = (to, toSide);
        }
    }

    /// <summary>A point and the way from it to the band's edge, mitred where two segments meet.</summary>
    (Vector3 Middle, Vector3 Side) CrossSection(ReadOnlySpan<Vector3> path, int index, in Matrix4x4 toWorld, in Viewpoint view)
    {
        const float LongestMitre = 2;
        var last = path.Length - 1;
        var isClosed = last > 2 && path[0] == path[last];
        var before = index > 0 ? index - 1 : isClosed ? last - 1 : 0;
        var after = index < last ? index + 1 : isClosed ? 1 : last;
        var sideBefore = Vector3.Cross(view.Forward, Vector3.TransformNormal(path[index] - path[before], toWorld)).Unit();
        var sideAfter = Vector3.Cross(view.Forward, Vector3.TransformNormal(path[after] - path[index], toWorld)).Unit();

        var side = (sideBefore + sideAfter).Unit();
        var squeeze = MathF.Max(1 / LongestMitre, MathF.Max(Vector3.Dot(side, sideBefore), Vector3.Dot(side, sideAfter)));
        var width = FrameScale * Scalar.Blend(Width, EndWidth ?? Width, (float)index / last);
        return (Vector3.Transform(path[index], toWorld), side * (width / 2 / squeeze));
    }
}
