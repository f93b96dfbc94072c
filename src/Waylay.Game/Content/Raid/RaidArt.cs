namespace Waylay.Game.Content;

/// <summary>The drawings in Art/Raid.</summary>
public static class RaidArt
{
    public static Sprite Art(string id) => Sprite.Named($"Art/Raid/{id}");

    public static SpriteView View(string id, int order = 0, string layer = DrawLayers.Default) =>
        new(Art(id)) { DrawOrder = order, DrawLayer = layer };

    /// <summary>A plain rectangle of colour in the world.</summary>
    public static SpriteView Quad(Color color, Vector2 size, int order = 0, string layer = DrawLayers.Default) =>
        new(Art("tile")) { Tint = color, Size = size, DrawOrder = order, DrawLayer = layer };
}
