/*
 * Fills one GameConfig with the numbers, art and ids that the hub, the raid, the camp and the
 * merge grid are tuned by. Build makes a new config at each call, and GameAssets calls it while
 * filling its list. Several values are taken from other classes, such as CampScene.Zoom,
 * CampLayers and BuildingSite.PadRadius, so a change there carries over without an edit here.
 */
namespace Waylay.Game.Content;

/// <summary>The shipped values of the <see cref="GameConfig"/>; whatever is not named here keeps its default.</summary>
public static class GameTuning
{
    /// <summary>
    /// Template, effect and sound ids are plain strings, so a misspelt one still compiles; each has
    /// to match an id registered elsewhere, such as those gathered in Registries.
    /// OrderContextUIProxDistanceSqr is the pad's radius times itself, so it is to be compared with
    /// a squared distance. The accelerating and boosted camera sizes are steps of 2 and 5 above the
    /// basic one and keep their order if the zoom changes. Road art is numbered from 0: Range(0, 3)
    /// loads variants 0, 1 and 2, and a further drawing needs a higher count.
    /// </summary>
    public static GameConfig Build() => new()
    {
        Languages = [new("English", "en", "en"), new("Français", "fr", "fr")],
        FlashMaterial = new Material(Shader.Overlay),
        Bodies = Wardrobe.Bodies(),
        Hairs = Wardrobe.Hairs(),
        Heads = Wardrobe.Heads(),
        Elements =
        [
            new(Element.Grass, Sprite.Named("Icons/element_grass")),
            new(Element.Fire, Sprite.Named("Icons/element_fire")),
            new(Element.Water, Sprite.Named("Icons/element_water")),
            new(Element.Wind, Sprite.Named("Icons/element_wind")),
        ],

        // Units and the hub
        StarLevelsThresholds = [new(3), new(8), new(16), new(28)],
        PresetDefenseOutcomes = [true, false],
        DefenseSuccessChance = 0.6f,

        // The raid
        CaravanMovementSpeed = 1.5f,
        PathStraight = [.. Enumerable.Range(0, 3).Select(variant => RaidArt.Art($"road_straight_{variant}"))],
        PathTurn = [.. Enumerable.Range(0, 3).Select(variant => RaidArt.Art($"road_corner_{variant}"))],
        CombatCurrencyStartingWallet = 280,
        CombatCurrencyPerRound = 110,
        CombatRerollCost = 20,
        MergeDamageBoost = 1,
        WagonTypes = EnemyWagons.Kinds(),
        WagonAroumredHPMult = 1.75f,
        WagonTreasureAmount = 30,
        WagonBombStackAmount = 8,
        WagonCardStackAmount = 5,
        Choices = Offers.All(),
        OnboardingBoards = RaidLessons.Boards(),

        // The camp
        HarvestableLayer = CampLayers.Harvestable,
        EnemyLayer = CampLayers.Enemy,
        EnvironmentWallLayer = CampLayers.Wall,
        AppNotifRequestLevel = 2,
        CameraZoomPerRadiusUnit = 0.95f,
        CameraOrthoSizeBasic = CampScene.Zoom,
        CameraOrthoSizeAccelerating = CampScene.Zoom + 2,
        CameraOrthoSizeSpeedboost = CampScene.Zoom + 5,
        CameraZoomMult = 1.3f,
        CameraForwardOffset = 5,
        PlayerNotMountedTemplate = "avatar_walker",
        PlayerMountedTemplate = "avatar_rider",
        SinkResourcesActivationDelay = 0.35f,
        SinkResourceAddStackDelay = 0.07f,
        CollectOfflineResourceEverySec = 30,

        // The pad's rim, so that the panel shows exactly where deliveries happen.
        OrderContextUIProxDistanceSqr = BuildingSite.PadRadius * BuildingSite.PadRadius,
        ArrowIndicatorTemplate = "objective_arrow",
        HighlightVFX = "camp_sparkle",
        BuildingSmokeVFX = "building_smoke",
        BuildingConstructionVFX = "building_scaffold",
        BuildingConstructionDoneVFX = "building_done",
        HighlightSFX = "highlight",
        HelloSFX = "hello",
        ContructionSFX = "construction",

        // The merge grid
        CellSize = 1,
        CellLockTemplate = GridTemplates.Lock,
        CellHighlightTemplate = GridTemplates.LandingMarker,
        CellPotentialMergeTemplate = GridTemplates.EqualMarker,
        CellMergeTemplate = GridTemplates.MergeMarker,
        MergeVFX = GridEffects.Merge,
    };
}
