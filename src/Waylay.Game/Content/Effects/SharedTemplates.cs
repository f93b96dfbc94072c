/*
 * Pairs two ids with the methods that build their objects, so that each call gives a new tree of
 * its own. In the icon's case the controller is handed the very widgets that become its children,
 * and needs no lookup by name.
 */
namespace Waylay.Game.Content;

/// <summary>Objects that several scenes create.</summary>
public static class SharedTemplates
{
    public static IEnumerable<TemplateConfig.TemplateMap> All =>
        [new(Utils.BurstIconTemplateId, BurstIcon), new(ChickenSpawner.ChickenId, Chicken)];

    static IconController BurstIcon()
    {
        var glow = Theme.Glow(Theme.Gold, 220);
        var icon = Theme.Icon("sc_icon", 104);
        var text = Theme.Text(width: 400).At(y: -76);
        return new IconController { Icon = icon, Highlight = glow, HighlightText = text }
            .On(new Widget("Burst icon").With(glow, icon, text));
    }

    static ChickenController Chicken() => new ChickenController { crazySpeed = 3 }.On(new SceneObject("Chicken").With(
        new SpriteView("Art/Hub/chicken") { DrawLayer = DrawLayers.Foreground }.With(
            new IdleAnimation { tiltAngle = 12, tiltSpeed = 4, breathHeight = 0.06f, breathSpeed = 8 })));
}
