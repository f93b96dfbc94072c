/*
 * Keeps one wagon's sprites, chest and idle motion in step with the caravan. Init gives it a place
 * in the caravan, and OnChange reads the wagon and chest at that place, then calls UpdateVisuals.
 * A scene change runs UpdateVisuals alone. OnCreated must come before Init, because UpdateVisuals
 * uses the greyscale helper found there.
 */
namespace Waylay.Game.Hub;

/// <summary>A wagon in the caravan view, with the chest it carries. It is grey until the player owns it.</summary>
public sealed class WagonSceneController : Component
{
    SpriteGreyscaleHelper SpriteGreyscaleHelper = null!;
    /// <summary>
    /// The idle animation's own breath height, kept because UpdateVisuals overwrites it with 0
    /// while the caravan stands still.
    /// </summary>
    float startingHeightValue;

    /// <summary>The wagon's body, which the chest rides on.</summary>
    public required SpriteView Render { get; init; }

    public SceneObject? TravelSprite { get; init; }
    public SceneObject? IdleSprite { get; init; }
    public IdleAnimation? IdleAnimation { get; init; }

    public int Index { get; private set; }

    /// <summary>None for a wagon that is not owned yet.</summary>
    public ActiveWagonData? ActiveWagonData { get; private set; }

    public ChestData? ChestData { get; private set; }
    public SceneObject? ChestInstance { get; private set; }

    public void Init(int Index)
    {
        this.Index = Index;
        OnChange();
    }

    /// <summary>
    /// An Index past the end gives null instead of failing: with three wagons in the caravan, Index
    /// 3 has none.
    /// </summary>
    public void TryGetActiveWagon() => ActiveWagonData = CaravanController.Instance.ActiveCaravan.ElementAtOrDefault(Index);

    public void OnChange()
    {
        TryGetActiveWagon();
        var chest = DataLoader.Instance.GetChestData(ActiveWagonData?.ChestId);
        // The chest object is rebuilt only when its data differ, so other caravan changes leave it
        // in place.
        if (chest != ChestData)
        {
            ChestData = chest;
            ChestInstance?.Destroy();
            ChestInstance = chest is null
                ? null
                : StaticScriptable<TemplateConfig>.Required.GetTemplate(chest.Template).Create(Render);
        }

        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        TryGetActiveWagon();
        var travelling = CaravanController.Instance.IsTravelling();
        IdleAnimation?.breathHeight = travelling ? startingHeightValue : 0;
        // Both sprites are needed for the swap; with just one set, neither is touched.
        if (TravelSprite is not null && IdleSprite is not null)
        {
            (TravelSprite.Active, IdleSprite.Active) = (travelling, !travelling);
        }

        // Comparing with true makes a missing wagon, whose answer is null, grey as well.
        SpriteGreyscaleHelper.SetGreyscale(ActiveWagonData?.WagonData.IsUnlocked() != true);
    }

    protected override void OnCreated()
    {
        startingHeightValue = IdleAnimation?.breathHeight ?? 0;
        SpriteGreyscaleHelper = GetOrAdd<SpriteGreyscaleHelper>();
        NavigationHUD.Required.onSceneChange.Add(UpdateVisuals);
        CaravanController.Instance.onChange.Listen(this, OnChange);
    }
}
