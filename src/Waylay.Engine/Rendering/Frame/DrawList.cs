using System.Runtime.InteropServices;
using System.Text;

namespace Waylay.Engine.Rendering;

/// <summary>
/// One frame's picture, back to front: first the world, then the screen. It is meant to be kept and refilled, which
/// makes no garbage.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly Stack<Rect> outerClips = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>This many items at the start lie in the world; the rest lie on the virtual screen.</summary>
    public int WorldCount { get; private set; }

    /// <summary>Where it changes, the art of the frames before is not needed for a while.</summary>
    public string SceneName { get; internal set; } = "";

    public Matrix4x4 WorldToClip { get; private set; } = Matrix4x4.Identity;
    public Color Background { get; private set; } = Color.Black;

    /// <summary>The part of the screen to which new items are confined.</summary>
    public Rect Clip { get; private set; } = Screen.Area;

    /// <summary>Fades new items.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>Given to new items.</summary>
    internal bool OverMeshes { get; set; }

    /// <summary>Empties the list. What is added up to <see cref="EndWorld"/> is seen through the camera.</summary>
    public void Begin(Camera? camera)
    {
        items.Clear();
        outerClips.Clear();
        (WorldCount, Opacity, OverMeshes) = (0, 1, false);
        Clip = Screen.Area;
        WorldToClip = camera?.WorldToClip ?? Matrix4x4.Identity;
        Background = camera?.Background ?? Color.Black;
    }

    public void EndWorld() => WorldCount = items.Count;

    /// <summary>Drops all that was added so far, when what comes next hides the whole screen.</summary>
    internal void DropHidden()
    {
        items.Clear();
        WorldCount = 0;
    }

    /// <summary>Narrows <see cref="Clip"/> until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect screenArea)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersection(screenArea);
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>A whole sprite stretched over an area; without a sprite, a plain rectangle.</summary>
    public void AddSprite(Sprite? sprite, Rect area, in Matrix4x4 placement, Color tint, in Effect effect = default) =>
        AddQuad(sprite, new Quad(area).Placed(placement), Quad.Unit, placement.Stretch(area.Size), tint, effect);

    /// <summary>Any part of a sprite on any four corners. See <see cref="DrawItem"/> for the arguments.</summary>
    public void AddQuad(Sprite? sprite, in Quad corners, in Quad source, Vector2 fullSize, Color tint, in Effect effect = default)
    {
        if (tint.A <= 0) return;
        ref var item = ref Add(DrawKind.Sprite, tint, effect);
        item.Sprite = sprite;
        item.Corners = corners;
        item.Source = source;
        item.FullSize = fullSize;
    }

    /// <summary>
    /// A letter with its pen on the baseline, <paramref name="size"/> to the em. For outlined text add all its
    /// characters with an <paramref name="outlineWidth"/> in the outline's colour, then all of them without.
    /// </summary>
    public void AddGlyph(Rune letter, Vector2 pen, float size, in Matrix4x4 placement, Color color, float outlineWidth = 0)
    {
        if (color.A <= 0 || size <= 0 || Rune.IsWhiteSpace(letter) || Rune.IsControl(letter)) return;
        ref var item = ref Add(DrawKind.Glyph, color, default);
        item.Letter = letter;
        item.Corners = new Quad(new Rect(pen.X, pen.Y, size, size)).Placed(placement);
        item.Spread = outlineWidth / size;
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 placement, Color tint, in Effect effect = default, bool outlined = false)
    {
        if (tint.A <= 0) return;
        ref var item = ref Add(DrawKind.Mesh, tint, effect);
        item.Mesh = mesh;
        item.Placement = placement;
        item.Outlined = outlined;
    }

    ref DrawItem Add(DrawKind kind, Color tint, in Effect effect)
    {
        items.Add(default);
        ref var item = ref CollectionsMarshal.AsSpan(items)[^1];
        item.Kind = kind;
        item.Tint = (effect.Tint is { } materialTint ? tint * materialTint : tint).Faded(Opacity);
        item.OverMeshes = OverMeshes;
        item.Effect = effect;
        item.Clip = Clip;
        return ref item;
    }
}
