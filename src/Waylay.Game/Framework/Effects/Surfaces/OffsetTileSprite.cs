/*
 * Takes the picture's own material on the first frame and shifts its texture offset on each one;
 * on another kind of object it logs an error and stays idle.
 */
namespace Waylay.Game.Framework;

/// <summary>Lets the pattern of a picture drift.</summary>
public sealed class OffsetTileSprite : Component
{
    Material? material;

    /// <summary>In tiles a second.</summary>
    public Vector2 scrollSpeed { get; set; }

    protected override void OnFirstFrame()
    {
        if (Object is Picture picture) material = picture.OwnMaterial();
        else Log.Error("This script should be attached to a UI Image component.");
    }

    protected override void OnFrame() =>
        material?.TextureOffset = Vectors.Wrapped(material.TextureOffset - scrollSpeed * Clock.Delta);
}
