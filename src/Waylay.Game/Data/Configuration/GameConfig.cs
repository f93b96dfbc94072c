/*
 * Holds tuning numbers, ids, sprite and template lists and physics layers in properties that an
 * object initializer sets and that can't be reassigned afterwards. Some have a default to play
 * with; the rest stay at zero or empty until the initializer gives them a value, so leaving one
 * out raises no error here. A few members work from that data at each call: the path getters pick
 * a sprite at random, the icon getter searches the element list, and the bonus percentage follows
 * from the damage factor. No method changes the settings, so reading them needs no order of calls.
 */
namespace Waylay.Game.Data;

/// <summary>The tuning values that all modes read. The shipped values are in <see cref="GameTuning"/>.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Being constants, these ids are copied into the assemblies that use them at compile time, so
    /// a changed spelling reaches those only when they are rebuilt.
    /// </summary>
    public const string Silver = "silver";
    public const string Wood = "wood";
    public const string UnitTemplate = "unit";

    // Caravan
    public float CaravanMovementSpeed { get; init; } = 1;

    // Board
    public IReadOnlyList<Sprite> PathStraight { get; init; } = [];
    /// <summary>
    /// GetCornerPath picks from this list. An empty list is allowed and gives the caller null
    /// instead of a sprite.
    /// </summary>
    public IReadOnlyList<Sprite> PathTurn { get; init; } = [];

    // Onboarding, by the number of raids won
    public IReadOnlyList<OnboardingBoardConfig> OnboardingBoards { get; init; } = [];

    // Units
    public IReadOnlyList<StarLevelsThreshold> StarLevelsThresholds { get; init; } = [];

    // Combat
    public float MergeDamageBoost { get; init; } = 0.25f;
    public int MaxCombatCards { get; init; } = 3;
    public int CombatLives { get; init; } = 3;
    public int CombatRerollCost { get; init; } = 150;
    public int CombatCurrencyStartingWallet { get; init; } = 100;
    public int CombatCurrencyPerRound { get; init; } = 100;

    // Wagon types
    public IReadOnlyList<WagonTypeData> WagonTypes { get; init; } = [];
    public float WagonAroumredHPMult { get; init; } = 5;
    public int WagonTreasureAmount { get; init; } = 100;
    public int WagonBombStackAmount { get; init; } = 20;
    public int WagonCardStackAmount { get; init; } = 10;
    public int WagonBombDestroyAround { get; init; } = 2;
    public int WagonTrapActiveTurns { get; init; } = 2;

    // Elements
    public IReadOnlyList<ElementData> Elements { get; init; } = [];
    /// <summary>
    /// A whole factor, not the added part: 1 means no bonus, and the default of 2 means as much
    /// damage again on top. ElementBonusPercent depends on this reading.
    /// </summary>
    public float ElementAddedDamageMult { get; init; } = 2;
    /// <summary>
    /// Takes 1 off the factor first, so that the plain damage is not counted as bonus: the default
    /// of 2 passes 1 to the conversion, and a factor of 1.5 passes 0.5. It is computed at each read
    /// and so can't drift from the factor.
    /// </summary>
    public int ElementBonusPercent => ConversionUtils.ToPercent(ElementAddedDamageMult - 1);

    // Choices
    public IReadOnlyList<ChoiceTemplate> Choices { get; init; } = [];
    public int MaxChoiceLevel { get; init; } = 3;

    // Defense
    public int HoursBetweenDefenses { get; init; } = 22;
    public int HoursForRetry { get; init; } = 2;
    public IReadOnlyList<bool> PresetDefenseOutcomes { get; init; } = [];
    public float DefenseSuccessChance { get; init; }

    // Ads; the times are in seconds
    public float StartAdFreeGameplayTime { get; init; } = 300;
    public float SessionAdFreeGameplayTime { get; init; } = 300;
    public float AdFreeGameplayInterval { get; init; } = 60;
    public float TimerBannerSessionAdFree { get; init; } = 60;
    public float FirstBannerSeconds { get; init; } = 300;
    public int FreeDailyRVVideoCount { get; init; } = 3;

    // Body containers
    public IReadOnlyList<Template> Bodies { get; init; } = [];
    public IReadOnlyList<Template> Hairs { get; init; } = [];
    public IReadOnlyList<Template> Heads { get; init; } = [];

    // Input and feedback
    public float TapAndHoldDelay { get; init; } = 0.15f;

    /// <summary>Copied for each sprite flash.</summary>
    public Material FlashMaterial { get; init; } = new(Shader.Overlay);

    // Localization
    public IReadOnlyList<LanguageDefinition> Languages { get; init; } = [];

    // Physics layers
    public Layers HarvestableLayer { get; init; }
    public Layers EnemyLayer { get; init; }
    public Layers EnvironmentWallLayer { get; init; }

    // Unlocks
    public int AppNotifRequestLevel { get; init; }

    // The camp's camera
    public float CameraZoomPerRadiusUnit { get; init; }
    public float CameraOrthoSizeBasic { get; init; }
    public float CameraOrthoSizeAccelerating { get; init; }
    public float CameraOrthoSizeSpeedboost { get; init; }
    public float CameraZoomMult { get; init; }
    public float CameraForwardOffset { get; init; }

    // Characters
    [TemplateId] public string PlayerMountedTemplate { get; init; } = "";
    [TemplateId] public string PlayerNotMountedTemplate { get; init; } = "";
    public float SinkResourcesActivationDelay { get; init; }
    public float SinkResourceAddStackDelay { get; init; }

    // Buildings
    public float CollectOfflineResourceEverySec { get; init; }

    /// <summary>How far, squared on the ground, from the middle of a pad its building's panel may show.</summary>
    public float OrderContextUIProxDistanceSqr { get; init; }

    // The camp's effects and sounds
    [TemplateId] public string ArrowIndicatorTemplate { get; init; } = "";
    [EffectId] public string HighlightVFX { get; init; } = "";
    [EffectId] public string BuildingSmokeVFX { get; init; } = "";
    [EffectId] public string BuildingConstructionVFX { get; init; } = "";
    [EffectId] public string BuildingConstructionDoneVFX { get; init; } = "";
    [SoundId] public string HighlightSFX { get; init; } = "";
    [SoundId] public string HelloSFX { get; init; } = "";
    [SoundId] public string ContructionSFX { get; init; } = "";

    // The merge grid
    public float CellSize { get; init; }
    [TemplateId] public string CellHighlightTemplate { get; init; } = "";
    [TemplateId] public string CellPotentialMergeTemplate { get; init; } = "";
    [TemplateId] public string CellMergeTemplate { get; init; } = "";
    [TemplateId] public string CellLockTemplate { get; init; } = "";
    [EffectId] public string MergeVFX { get; init; } = "";

    /// <summary>
    /// Draws anew at each call, so a caller that needs the same look again must keep the sprite.
    /// The count is checked first because an empty list has nothing to pick; the result is then
    /// null.
    /// </summary>
    public Sprite? GetStraightPath() => PathStraight.Count > 0 ? Rng.Pick(PathStraight) : null;

    /// <summary>
    /// Works like GetStraightPath on the list of turns; the two draws are independent, so nothing
    /// here matches a corner to the style of a straight piece.
    /// </summary>
    public Sprite? GetCornerPath() => PathTurn.Count > 0 ? Rng.Pick(PathTurn) : null;

    /// <summary>
    /// Searches from the front, so the first entry wins if an element is listed twice. The result
    /// is null for an element without an entry, which callers must handle.
    /// </summary>
    public Sprite? GetElementIcon(Element element) => Elements.FirstOrDefault(entry => entry.Element == element)?.Sprite;
}
