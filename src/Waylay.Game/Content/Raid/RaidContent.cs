namespace Waylay.Game.Content;

/// <summary>All that the raid registers by id.</summary>
public static class RaidContent
{
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
        [.. RaidLandscapes.Templates, .. BoardPieces.Templates, .. Shots.Templates, .. EnemyWagons.Templates];

    public static IEnumerable<VFXConfig.VFXMap> Effects => [.. Shots.Impacts, .. RaidEffects.All];

    public static IEnumerable<ContextUIMap> ContextWidgets => RaidWidgets.All;

    public static Sprite Art(string id) => Sprite.Named($"Art/Raid/{id}");

    /// <summary>A drawing from Art/Raid in the world.</summary>
    public static SpriteView View(string id, int order = 0, string layer = DrawLayers.Default) =>
        new(Art(id)) { DrawOrder = order, DrawLayer = layer };

    /// <summary>A plain rectangle of colour in the world.</summary>
    public static SpriteView Quad(Color color, Vector2 size, int order = 0, string layer = DrawLayers.Default) =>
        new(Art("tile")) { Tint = color, Size = size, DrawOrder = order, DrawLayer = layer };
}
