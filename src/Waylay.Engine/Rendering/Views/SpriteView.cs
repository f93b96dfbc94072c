namespace Waylay.Engine.Rendering;

/// <summary>A sprite in the world, lying in the object's x-y plane with its pivot at the origin.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual("Sprite")
{
    const float WorldUnitsPerPixel = 1 / Sprite.PixelsPerUnit;

    public SpriteView(string path) : this(Sprite.Named(path)) { }

    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>In world units; the sprite's own when none is given. A sprite with slice borders keeps them.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Fills <see cref="Size"/> by repeating the sprite.</summary>
    public bool Tiled { get; set; }

    /// <summary>Ignores the object's rotation and stands square to the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>What the sprite covers, in the object's own space and before flipping.</summary>
    public Rect Area => Sprite is null ? default : Rect.Around(Sprite.Pivot, Size ?? Sprite.Size * WorldUnitsPerPixel);

    public override Bounds Bounds
    {
        get
        {
            var own = Bounds.Of(Area);
            var mayLieElsewhere = FlipX || FlipY || FacesCamera;
            return (mayLieElsewhere ? new Bounds(default, own.Centre.Length() + own.Radius) : own).Placed(LocalToWorld);
        }
    }

    protected internal override void Draw(DrawList list, in Viewpoint view)
    {
        if (Sprite is null) return;
        var placement = FacesCamera ? view.Facing(LocalToWorld) : LocalToWorld;
        if (FlipX) placement.X = -placement.X;
        if (FlipY) placement.Y = -placement.Y;

        var isSliced = Size is not null && Sprite.Slice != default;
        if (Tiled) list.AddTiled(Sprite, Area, placement, Tint, Effect, WorldUnitsPerPixel);
        else if (isSliced) list.AddSliced(Sprite, Area, placement, Tint, Effect, WorldUnitsPerPixel);
        else list.AddSprite(Sprite, Area, placement, Tint, Effect);
    }
}
