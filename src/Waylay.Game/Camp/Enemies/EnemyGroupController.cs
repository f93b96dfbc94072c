/*
 * Runs an enemy camp from the first hit to the clear. SetEnemies hooks the hit and death handlers
 * into the members. A hit by the avatar leads to Alarm, where the idle members charge or flee
 * together; a death pays its reward, alarms the rest and, once nobody is left, leads to OnCleared.
 * That restarts the timers by which OnFrame brings the members back, or records the clear for
 * good. Apart from this, the player's level locks the camp and draws attention to it.
 */
namespace Waylay.Game.Camp;

/// <summary>
/// An enemy camp. Its members react together, pay for each kill, and come back some time after the last has fallen.
/// </summary>
public sealed partial class EnemyGroupController : HighlightableObject
{
    /// <summary>
    /// Lies below the levels it is compared with, so a camp that leaves both levels at this value
    /// is neither locked nor listening for level-ups.
    /// </summary>
    public const int Never = -1;

    public delegate void OnEnemyAggro(NPCEnemyController[] enemies);

    public delegate void OnEnemyDeaggro(NPCEnemyController[] enemies);

    public delegate void OnGroupCleared(Vector3 position);

    public static Event<OnEnemyAggro> onEnemyAggro => Everyone.Aggro;

    public static Event<OnEnemyDeaggro> onEnemyDeaggro => Everyone.Deaggro;

    public Event<OnGroupCleared> onGroupCleared { get; } = new();

    /// <summary>Below this camp level the members cannot be attacked.</summary>
    public int UnlockAtLevel { get; init; } = Never;

    public int HighlightAtLevel { get; init; } = Never;
    public bool ShowDirectionArrowOnHighlight { get; init; }

    /// <summary>Once cleared, it never returns.</summary>
    public bool PersistWhenCleared { get; init; }

    public required NPCEnemyController[] NPCEnemyControllers { get; set; }
    public required float AggroDistance { get; init; }

    /// <summary>The chance that a hit makes the idle members charge instead of flee.</summary>
    public float ChanceToAttack { get; init; } = 1;

    [ItemId] public IReadOnlyList<string> OnKillRewardItemId { get; init; } = [];
    public int OnKillItemCount { get; init; }
    [ItemId] public string OnGroupClearedItemId { get; init; } = "";
    public int OnGroupClearedItemCount { get; init; }

    public bool IsLocked { get; private set; }

    /// <summary>
    /// Shared by all camps, so a handler must tell from the array it receives which camp is meant.
    /// </summary>
    static Listeners Everyone => PerRun<Listeners>.Value;
    static HarvesterController? Collector => PlayerController.Instance?.Get<HarvesterController>();

    /// <summary>
    /// Filtered anew at each use, so members destroyed in the meantime drop out.
    /// </summary>
    IEnumerable<NPCEnemyController> Members => NPCEnemyControllers.Where(member => member.Exists());
    string SaveKey => "cleared_enemy_group_" + Require<UniqueID>().ID;

    public void SetEnemies(NPCEnemyController[] enemies)
    {
        NPCEnemyControllers = enemies;
        foreach (var member in Members)
        {
            member.AutoTargetOnHit = false;
            member.ForceInit();
            // Members start hidden; Wake brings them in once the camera is near.
            member.Object.Active = false;
            member.SetAggro(Object.Position, AggroDistance);
            member.HPController.onBeingHit.Add(OnMemberHit);
            member.HPController.onDeathDelegate.Add(OnMemberDeath);
        }

        SetCollisionIgnore(true);
    }

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    /// <summary>
    /// Sets every pairing in both directions. Members pass through each other while at rest and are
    /// solid to each other only after a charge begins.
    /// </summary>
    public void SetCollisionIgnore(bool ignore)
    {
        var shapes = Members.Select(member => member.NPCController.GetShape()).ToList();
        foreach (var shape in shapes) shapes.ForEach(other => shape.SetIgnoring(other, ignore));
    }

    /// <summary>
    /// Destroyed members count as dead, so a camp with none left gives true.
    /// </summary>
    public bool AreAllDead() => Members.All(member => member.HPController.IsDead());

    public void RewardKill(Vector3 position)
    {
        if (OnKillRewardItemId.Count == 0) return;
        // Each piece draws its own item, so one kill can pay a mix. The index gives the piece its
        // turn in the fountain.
        for (var i = 0; i < OnKillItemCount; i++) Throw(Rng.Pick(OnKillRewardItemId), i, position);
    }

    public void TryRewardGroupClear(Vector3 position)
    {
        if (!AreAllDead()) return;
        for (var i = 0; i < OnGroupClearedItemCount; i++) Throw(OnGroupClearedItemId, i, position);
    }

    public void SpawnProduce(HarvesterController harvester, int index, bool isVisible, ItemData item, Vector3 position) =>
        ProduceFountain.Throw(harvester, index, item, position, isVisible);

    protected override void OnCreated()
    {
        if (PersistWhenCleared && Database.Instance.GetData(SaveKey, false))
        {
            Object.Destroy();
            return;
        }

        // Starting level with the target lets the first frame wake the camp without waiting out a
        // cooldown.
        cooldownTimer = targetCooldown = Cooldown;
        contextUIOffset = Attacher?.Offset ?? default;
        SetEnemies(NPCEnemyControllers);
    }

    protected override void OnFirstFrame()
    {
        var player = PlayerLevelXPController.Instance;
        if (player.level < UnlockAtLevel) Lock();
        // Listens only if a level is still ahead. With UnlockAtLevel 3, HighlightAtLevel 5 and a
        // player at 4, the camp is open from the start but still waits for 5.
        if (player.level < Math.Max(UnlockAtLevel, HighlightAtLevel)) player.onLevelUp.Add(OnLevelUp);
    }

    protected override void OnDisabled() => PlayerLevelXPController.Instance.onLevelUp.Remove(OnLevelUp);

    void OnLevelUp()
    {
        var player = PlayerLevelXPController.Instance;
        // Equality makes each step happen once, at its own level, and relies on a call for each
        // level in turn.
        if (player.level == UnlockAtLevel) Unlock();
        if (player.level == HighlightAtLevel) AskForAttention();

        // Levels only rise, so a camp past both of its levels has nothing more to hear.
        if (player.level > Math.Max(UnlockAtLevel, HighlightAtLevel)) player.onLevelUp.Remove(OnLevelUp);
    }

    void AskForAttention()
    {
        if (ShowDirectionArrowOnHighlight) TutorialObjectIndicatorController.Instance?.SetLookAtObject(Object);
        CameraHighlightController.Instance?.Highlight(this);
    }

    void SetLocked(bool locked)
    {
        IsLocked = locked;
        // The layer change is what puts the members out of reach: locked ones leave the Enemy
        // layer for Environment.
        foreach (var member in Members) member.Object.Layer = locked ? CampLayers.Environment : CampLayers.Enemy;
    }

    void OnMemberHit(HPController health, int damage, SceneObject? source)
    {
        // The null check matters when there is no avatar: a hit without a source would then equal
        // the missing avatar and raise the alarm.
        if (source is not null && source == PlayerController.Instance?.Object) Alarm(source);
        TutorialObjectIndicatorController.Instance?.ClearLookAtObject(Object);
    }

    // One draw decides for all.
    void Alarm(SceneObject avatar)
    {
        // A ChanceToAttack of 0.3 makes the camp charge on about three draws in ten.
        var charge = ChanceToAttack >= Rng.Fraction();
        var idle = Members
            .Where(member => member.CurrentState == NPCEnemyController.State.Idle && !member.HPController.IsDead()).ToList();
        // With nobody idle the camp has already reacted, so later hits don't announce it again.
        if (idle.Count == 0) return;
        foreach (var member in idle)
        {
            // Fleeing points from the avatar towards the camp's centre, one direction for all.
            if (charge) member.AttackTarget(avatar);
            else member.FleeFromTarget(avatar, Object.Position - avatar.Position);
        }

        if (charge) SetCollisionIgnore(false);
        Everyone.Aggro.Handlers?.Invoke(NPCEnemyControllers);
    }

    void OnMemberDeath(HPController health, bool fromDestroy)
    {
        // A member removed without being killed pays nothing and clears nothing.
        if (IsGone || fromDestroy) return;
        // Taken before ClearAway, which may destroy the member.
        var position = health.Object.Position;
        if (!health.DestroyIfDead) ClearAway(health.Require<NPCEnemyController>());
        RewardKill(position);
        // Passes the avatar as the source whoever made the kill, so a death always alarms the idle
        // members if there is an avatar.
        OnMemberHit(health, 0, PlayerController.Instance?.Object);
        if (AreAllDead()) OnCleared(position);
    }

    void OnCleared(Vector3 position)
    {
        TryRewardGroupClear(position);
        SetCollisionIgnore(true);
        onGroupCleared.Handlers?.Invoke(position);
        (cooldownTimer, forceRespawnTimer, targetCooldown, allKilled) = (0, 0, Cooldown, true);
        Attacher?.DeattachContextUI();
        if (!PersistWhenCleared) return;
        Database.Instance.SetData(SaveKey, true, save: true);
        // A camp cleared for good needs no more frames, and on the next load the saved key makes
        // OnCreated remove it.
        Enabled = false;
    }

    void Throw(string itemId, int index, Vector3 position)
    {
        // Without an avatar to collect it, or with an unknown item id, nothing is thrown.
        if (Collector is { } harvester && DataLoader.Instance.GetItemData(itemId) is { } item)
        {
            SpawnProduce(harvester, index, true, item, position);
        }
    }

    sealed class Listeners
    {
        public readonly Event<OnEnemyAggro> Aggro = new();
        public readonly Event<OnEnemyDeaggro> Deaggro = new();
    }
}
