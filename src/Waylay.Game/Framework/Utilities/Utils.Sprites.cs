namespace Waylay.Game.Framework;

public static partial class Utils
{
    /// <summary>The sprites of an object and of everything under it, inactive ones included.</summary>
    public static List<SpriteView> GetSpriteRenderers(SceneObject target) => target.FindAll<SpriteView>();

    public static void SetSpriteRenderer(SceneObject target, bool enable) =>
        GetSpriteRenderers(target).ForEach(sprite => sprite.Visible = enable);

    public static void SetSpriteRendererSortingLayer(SceneObject target, string layer) =>
        GetSpriteRenderers(target).ForEach(sprite => sprite.DrawLayer = layer);
}
