/*
 * Holds a chest's contents as counts per item id and pays them out once. Until the disc covers its
 * place, the chest listens for changes of the circle and refuses contact. Held contact by the
 * avatar then leads to Reward, which marks the chest as used, queues the pieces in the fountain
 * and schedules the lid and the XP. These delays all start from OpenAnimDelay, so lid, pieces and
 * XP stay in step when it changes.
 */
namespace Waylay.Game.Camp;

/// <summary>A chest in the world. Once the disc covers it, walking into it throws its contents to the avatar.</summary>
public class ChestController : Component
{
    const float SecondsUntilTouchable = 1;
    const float XPBurstTime = 0.5f;
    [SoundId] const string RewardSound = "success";

    /// <summary>
    /// Keeps insertion order, so items are thrown in the order in which they were first added.
    /// </summary>
    readonly OrderedDictionary<string, int> SpawnItems = [];
    float timer;

    public required SceneObject SpawnPivot { get; init; }
    public IReadOnlyList<GuaranteedResource> GuaranteedResources { get; init; } = [];

    /// <summary>Opens once in a save. It needs a <see cref="UniqueID"/> then.</summary>
    public bool RewardOneTime { get; init; }

    public bool HighlightOnContact { get; init; } = true;
    public IReadOnlyList<SceneObject> DestroyWhenRewarded { get; init; } = [];
    public IReadOnlyList<SceneObject> ActiveWhenRewarded { get; init; } = [];
    public IReadOnlyList<SceneObject> ActiveWhenInCircle { get; init; } = [];
    public int RewardXP { get; init; }
    public MotionPlayer? Animator { get; init; }
    public float OpenAnimDelay { get; init; } = 1.1f;
    public string SelectAnimTrigger { get; init; } = "Select";
    public string OpenAnimTrigger { get; init; } = "Open";

    public bool Rewarded { get; private set; }

    /// <summary>
    /// Read only for one-time chests, so the others can do without a UniqueID.
    /// </summary>
    string SaveKey => "rewarded_" + Require<UniqueID>().ID;

    /// <summary>
    /// Adds to what is there: 2 and then 3 of one item make 5. Counts of zero or less are ignored.
    /// </summary>
    public void AddReward(string itemId, int count)
    {
        if (count > 0) SpawnItems[itemId] = SpawnItems.GetValueOrDefault(itemId) + count;
    }

    public IReadOnlyDictionary<string, int> GetSpawnItems() => SpawnItems;

    public int GetTotalRewardAmount() => SpawnItems.Values.Sum();

    /// <returns>The seconds over which the contents are thrown.</returns>
    public virtual float Reward(bool highlight)
    {
        if (Rewarded) return 0;
        // Set before the payout, since contact is reported for as long as the avatar stays and
        // would otherwise pay again.
        Rewarded = true;
        if (RewardOneTime) Database.Instance.SetData(SaveKey, true, save: true);
        TutorialObjectIndicatorController.Instance?.ClearLookAtObject(Object);
        Animator?.Trigger(SelectAnimTrigger);
        CampWorld.Sound(RewardSound);
        Show(ActiveWhenRewarded, true);

        var rewardTime = GetTotalRewardAmount() * ProduceFountain.SecondsBetweenPieces;
        if (SpawnItems.Count == 0)
        {
            Object.Destroy();
            return rewardTime;
        }

        ThrowContents();
        Tween.After(this, OpenAnimDelay, Open);
        // With 5 pieces and, say, 0.1 seconds between them, the XP lands 1.1 + 0.5 = 1.6 seconds
        // after the touch, as the throwing ends.
        if (RewardXP > 0) GrantXPAfter(OpenAnimDelay + rewardTime);
        if (highlight) CameraHighlightController.Instance?.Highlight(Object);
        return rewardTime;
    }

    /// <summary>The piece comes out in its turn once the lid is open.</summary>
    public void SpawnProduce(HarvesterController harvester, int index, ItemData item, Vector3 position) =>
        ProduceFountain.Throw(harvester, index, item, position, animate: true, OpenAnimDelay);

    public void SetInCircle(bool active)
    {
        Animator?.Enabled = active;
        Show(ActiveWhenInCircle, active);
    }

    public void OnCircleChange(float radius)
    {
        if (!CampWorld.IsHealed(Object.Position)) return;
        StopListening();
        SetInCircle(true);
    }

    protected override void OnCreated()
    {
        if (RewardOneTime && Database.Instance.GetData(SaveKey, false))
        {
            Object.Destroy();
            return;
        }

        Show(ActiveWhenRewarded, false);
        // Starts the second during which contact is ignored.
        timer = Clock.SceneTime;
        foreach (var (itemId, amount) in GuaranteedResources) AddReward(itemId, amount);
    }

    protected override void OnFirstFrame()
    {
        var healed = CampWorld.IsHealed(Object.Position);
        SetInCircle(healed);
        // Required can be relied on here, because IsHealed is false only when there is a disc.
        if (!healed) CircleLandController.Required.onCircleChange.Listen(this, OnCircleChange);
    }

    /// <summary>
    /// Uses held contact, so an avatar who is already inside when a tour ends or the disc arrives
    /// gets the chest without stepping out first.
    /// </summary>
    protected override void OnTriggerHeld(SolidShape other) => OnContactStay(other);

    protected virtual void OnContactStay(SolidShape other)
    {
        if (Rewarded || Object.IsDoomed || other.Get<PlayerController>() is null) return;
        if (Clock.SceneTime - timer <= SecondsUntilTouchable || Gameplay.IsInterrupted || !CampWorld.IsHealed(Object.Position))
        {
            return;
        }
        Haptics.Medium();
        Reward(HighlightOnContact);
    }

    static void Show(IEnumerable<SceneObject> objects, bool shown)
    {
        foreach (var shownObject in objects) shownObject.Active = shown;
    }

    void StopListening() => CircleLandController.Instance?.RemoveFromDelegate(OnCircleChange);

    void ThrowContents()
    {
        if (PlayerController.Instance?.Get<HarvesterController>() is not { } harvester) return;
        // One turn counter runs across all items, so 3 of one and 2 of the next leave as turns 0
        // to 4 and not on top of each other. An unknown item id is skipped and takes no turn.
        var turn = 0;
        foreach (var (itemId, count) in SpawnItems)
        {
            if (DataLoader.Instance.GetItemData(itemId) is not { } item) continue;
            for (var i = 0; i < count; i++) SpawnProduce(harvester, turn++, item, SpawnPivot.Position);
        }
    }

    // Not the chest's own call, as the chest may have removed itself by then.
    void GrantXPAfter(float seconds)
    {
        var position = Object.Position;
        // Noted now and delivered in the callback, so both calls must carry the same amount. The
        // XP is delivered even when the place is out of view; only the icons depend on that.
        RewardsInFlight.NoteXP(RewardXP);
        Tween.After(null, seconds, () =>
        {
            RewardsInFlight.DeliverXP(RewardXP);
            if (Utils.IsVisible(position)) PlayerLevelXPController.Instance.BurstXPIconsFromWorld(position, XPBurstTime);
        });
    }

    void Open()
    {
        Animator?.Trigger(OpenAnimTrigger);
        CampWorld.Sound(RewardSound);
        foreach (var part in DestroyWhenRewarded) part.Destroy();
        Get<AutoDestroy>()?.ResetAutoDestroy();
    }
}
