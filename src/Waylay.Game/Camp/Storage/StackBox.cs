namespace Waylay.Game.Camp;

/// <summary>
/// A production building's store. Workers fill it, it fills by itself while the player is away, the avatar empties it.
/// </summary>
public sealed partial class StackBox : Component
{
    bool enableOfflineCollect = true;

    public int MaxSize { get; set; } = 10;
    [ItemId] public string OfflineCollectProduceId { get; set; } = "";

    /// <summary>Items for each interval away.</summary>
    public int OfflineEarningsMult { get; set; } = 1;

    /// <summary>Idle workers line up along its forward.</summary>
    public SceneObject? WorkerIdlePivot { get; init; }

    public int CurrentStack { get; private set; }
    public Dictionary<string, int> CollectedHarvestProduces { get; } = [];

    string ContentKey => field ??= "stacked_c_" + Require<UniqueID>().ID;
    string TimeKey => "stacked_t_" + Require<UniqueID>().ID;
    bool ProducesOffline => enableOfflineCollect && OfflineCollectProduceId != "";

    public bool IsMax() => CurrentStack >= MaxSize;

    public void AddStack(int amount, string produceId)
    {
        if (IsMax()) return;
        amount = Math.Min(amount, MaxSize - CurrentStack);
        CollectedHarvestProduces[produceId] = CollectedHarvestProduces.GetValueOrDefault(produceId) + amount;
        CurrentStack += amount;
        SaveStackedItems();
    }

    public void Add3DStack(ItemData item) =>
        Add3DStack(IsMaxFloor() ? null : HarvestableProduceController.CreateProp(item.id), item.id, animate: false);

    /// <summary>The item counts with or without a piece to show for it.</summary>
    public void Add3DStack(SceneObject? piece, string produceId, bool animate)
    {
        if (piece.Exists()) Position3DStack(piece, animate);
        AddStack(1, produceId);
    }

    public void SetContextUI(bool active)
    {
        if (active) Get<ContextUIAttacher>()?.AttachContextUI();
        else Get<ContextUIAttacher>()?.DeattachContextUI();
    }

    public void SetOfflineCollect(bool enabled) => enableOfflineCollect = enabled;

    public void SaveStackedItems() => Database.Instance.SetData(ContentKey, CollectedHarvestProduces, save: true);

    public void SaveStackTime()
    {
        if (ProducesOffline) Database.Instance.SetData(TimeKey, Clock.UtcNow, save: true);
    }

    public float GetSaveStackElapseTime()
    {
        var stored = Database.Instance.GetData(TimeKey, Clock.UtcNow);
        return (float)(Clock.UtcNow - stored).TotalSeconds;
    }

    public void Cleanup(bool destroy3DStack)
    {
        if (destroy3DStack) Stacked3dObjects.ForEach(piece => piece.Destroy());
        CurrentStack = 0;
        CollectedHarvestProduces.Clear();
        Stacked3dObjects.Clear();
    }

    public void LoadOfflineCollectProduce()
    {
        if (ProducesOffline && OfflineEarningsMult > 0)
        {
            var earned = GetSaveStackElapseTime() / CampWorld.Config.CollectOfflineResourceEverySec * OfflineEarningsMult;
            Fill(OfflineCollectProduceId, (int)MathF.Ceiling(MathF.Min(earned, MaxSize)));
        }

        SaveStackTime();
    }

    public void OnPause(bool pause)
    {
        if (pause) NoteDeparture();
        else LoadOfflineCollectProduce();
    }

    // Not at creation: the building may not have set the capacity by then, and the content would be cut to the default.
    protected override void OnFirstFrame()
    {
        var saved = Database.Instance.GetAmounts(ContentKey).ToList();
        Cleanup(destroy3DStack: true);
        foreach (var (itemId, count) in saved) Fill(itemId, count);
        LoadOfflineCollectProduce();
        SceneAttachment.ListenPause(this, OnPause);
        SceneAttachment.ListenQuit(this, NoteDeparture);
    }

    protected override void OnRemoved() => SaveStackTime();

    protected override void OnTriggerBegan(SolidShape other) => vibrationDelay = Clock.SceneTime;

    protected override void OnTriggerHeld(SolidShape other)
    {
        if (CurrentStack < 1 || CircleLandController.IsCircleAnimating()) return;
        if (other.Get<PlayerController>()?.Get<HarvesterController>() is not { } collector) return;

        TutorialObjectIndicatorController.Instance?.ClearLookAtObject(Object);
        FlyStackTo(collector.Object);
        foreach (var (itemId, count) in CollectedHarvestProduces) collector.AddStacks(itemId, count);
        Cleanup(destroy3DStack: false);
        SaveStackedItems();
    }

    // The scene has written its save by the time the box hears of it, and without this the time played would count as time away.
    void NoteDeparture()
    {
        SaveStackTime();
        PlayerData.Save();
    }

    void Fill(string itemId, int count)
    {
        if (DataLoader.Instance.GetItemData(itemId) is not { } item) return;
        for (var i = 0; i < count && !IsMax(); i++) Add3DStack(item);
    }
}
