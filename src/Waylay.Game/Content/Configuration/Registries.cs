/*
 * Joins the lists kept by the separate parts of the game into three configs: templates, effects
 * and context widgets. GameAssets calls each method while filling its list. An entry added to one
 * of the spread lists is picked up here without an edit.
 */
namespace Waylay.Game.Content;

/// <summary>Gathers what each part of the game registers by id.</summary>
public static class Registries
{
    public static TemplateConfig Templates() => new()
    {
        templateMaps =
        [
            .. GridTemplates.All,
            .. SharedTemplates.All,
            .. PlayerWagons.Templates,
            .. SettlementLife.Templates,
            .. RaidContent.Templates,
            .. CampTemplates.All,
        ],
    };

    /// <summary>
    /// A spread takes in a whole list, while the gust is a single entry that pairs the spawner's
    /// own id with its effect.
    /// </summary>
    public static VFXConfig Effects() => new()
    {
        map =
        [
            .. GridEffects.All,
            .. SharedEffects.All,
            .. CampEffects.All,
            new(WindSpawner.WindId, SettlementLife.Gust),
            .. RaidContent.Effects,
        ],
    };

    public static ContextUIConfig ContextWidgets() => new()
    {
        map =
        [
            .. FloatingTexts.All,
            new(PriceTag.Id, PriceTag.Build),
            new(UITapVFX.ContextId, TapMarks.Tap),
            new(WagonCard.Id, WagonCard.Build),
            .. BuildingSigns.Widgets,
            .. RaidContent.ContextWidgets,
            .. CampWidgets.All,
        ],
    };
}
