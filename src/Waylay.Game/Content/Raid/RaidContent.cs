/*
 * Joins the raid's templates, effects and widgets into one list per kind, built anew on each read;
 * a new source must be added here.
 */
namespace Waylay.Game.Content;

/// <summary>All that the raid registers by id.</summary>
public static class RaidContent
{
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
        [.. RaidLandscapes.Templates, .. BoardPieces.Templates, .. Shots.Templates, .. EnemyWagons.Templates];

    public static IEnumerable<VFXConfig.VFXMap> Effects => [.. Shots.Impacts, .. RaidEffects.All];

    public static IEnumerable<ContextUIMap> ContextWidgets => RaidWidgets.All;
}
