/*
 * Puts the camp's members into the world and takes them out again as the camera comes and goes.
 * OnFrame compares IsWatched with the active flag and calls Wake or Sleep when they differ, but
 * only once the cooldown after a clear has run out. Sleep lets running members finish before they
 * are hidden, and Wake revives those who are hidden or on their way out. A member's shape is
 * switched off as soon as it starts to leave, which is how Wake recognises it.
 */
namespace Waylay.Game.Camp;

// The members are only in the world while the camera is near.
public sealed partial class EnemyGroupController
{
    const float PopTime = 0.3f;
    const float PopStagger = 0.05f;

    // The fallen who still lie in view, and the living who leave once they stand still.
    readonly List<NPCEnemyController> DisableEnemies = [], DisableWhenStopping = [];
    bool active, allKilled;
    float cooldownTimer, forceRespawnTimer, targetCooldown;
    Vector3 contextUIOffset;

    /// <summary>Seconds after a clear in which nothing comes back.</summary>
    public required float CooldownTimer { get; init; }

    /// <summary>
    /// Further seconds after which the members return before the player's eyes; 0 waits for the camera to leave.
    /// </summary>
    public float ForceRespawnAfter { get; init; }

    public required float ActivationDistance { get; init; }
    public bool DestroyEnemyIfKilled { get; init; }
    public float DisableKilledEnemyDelay { get; init; }
    public bool AnimateEnemySpawn { get; init; } = true;

    ContextUIAttacher? Attacher => field ??= Get<ContextUIAttacher>();
    /// <summary>
    /// Read when the camp is created and at each clear, then held in targetCooldown, so a level
    /// gained during a cooldown doesn't change it.
    /// </summary>
    float Cooldown => CooldownTimer * PlayerLevelXPController.Instance.LevelXPData.resourceTimeRegeMult;

    /// <summary>
    /// While the game is held still, a camp in view counts as watched even beyond the distance, so
    /// it doesn't empty before the player's eyes.
    /// </summary>
    bool IsWatched => CameraController.Instance is { } rig
        && (Vector3.Distance(rig.Object.Position, Object.Position) <= ActivationDistance
            || (CampWorld.IsHeldStill && Utils.IsVisible(Object.Position)));

    /// <summary>From the camp to the middle of its living members.</summary>
    public Vector3 GetLocalCenterGroup()
    {
        var (sum, living) = (Vector3.Zero, 0);
        foreach (var member in NPCEnemyControllers)
        {
            if (member.IsGone || member.HPController.IsDead()) continue;
            sum += Object.Position.GroundWayTo(member.Object.Position);
            living++;
        }

        // Two members 2 and 4 units east give a point 3 units east. A single one at 4 gives 4
        // units east plus contextUIOffset, and with none left the offset alone remains.
        return living > 1 ? sum / living : sum + contextUIOffset;
    }

    public void DisableEnemy(int i, NPCEnemyController enemy)
    {
        enemy.NPCController.Stop(resetCurrent: true);
        enemy.NPCController.GetShape().Enabled = false;
        // Ends a pop-in that may still be running, which would work against the shrinking.
        Tween.CancelAll(enemy);
        if (IsShownPopping(enemy)) Shrink(enemy, i * PopStagger);
        else Hide(enemy);
    }

    protected override void OnFrame()
    {
        if (Object.IsDoomed) return;
        if (active && !CircleLandController.IsCircleAnimating()) Attacher?.contextUI?.offset = GetLocalCenterGroup();
        cooldownTimer += Clock.Delta;
        if (cooldownTimer < targetCooldown) return;
        // Clearing active while the camp is still watched makes the comparison below call Wake.
        // With a cooldown of 60 and ForceRespawnAfter of 30, that comes about 90 seconds after the
        // clear.
        if (allKilled && ForceRespawnAfter > 0 && (forceRespawnTimer += Clock.Delta) > ForceRespawnAfter) active = false;
        if (!active) HideThoseWhoStand();

        if (IsWatched == active) return;
        active = !active;
        if (active) Wake();
        else Sleep();
    }

    static Tween Shrink(NPCEnemyController member, float delay) =>
        Tween.Scale(member, 0, PopTime).Eased(Ease.InBack).Delayed(delay).Then(() => Hide(member));

    /// <summary>
    /// The scale goes back to full, since shrinking leaves it at 0.
    /// </summary>
    static void Hide(NPCEnemyController member) => (member.Object.Active, member.Object.LocalScale) = (false, Vector3.One);

    bool IsShownPopping(NPCEnemyController member) => AnimateEnemySpawn && Utils.IsVisible(member.Object.Position);

    void HideThoseWhoStand()
    {
        // Runs backwards because entries are removed on the way.
        for (var i = DisableWhenStopping.Count - 1; i >= 0; i--)
        {
            var member = DisableWhenStopping[i];
            if (member.Exists() && member.NPCController.isAccelerating) continue;
            DisableWhenStopping.RemoveAt(i);
            if (member.Exists()) DisableEnemy(i, member);
        }
    }

    /// <summary>
    /// Leaves out the fallen who still lie in view: Appear would cancel their tween, and with it
    /// the step that takes them off the list.
    /// </summary>
    IEnumerable<(int Index, NPCEnemyController Member)> MembersInPlay() =>
        NPCEnemyControllers.Index().Where(entry => entry.Item.Exists() && !DisableEnemies.Contains(entry.Item));

    void Wake()
    {
        foreach (var (index, member) in MembersInPlay())
        {
            // One that is still shrinking away would vanish alive, and the camp could never be cleared.
            if (!member.Object.Active || !member.NPCController.GetShape().Enabled) Appear(index, member);
        }

        // Members still running were left as they are, so they must not be hidden when they stop.
        DisableWhenStopping.Clear();
        if (!allKilled) Attacher?.AttachContextUI();
    }

    void Appear(int index, NPCEnemyController member)
    {
        Tween.CancelAll(member);
        member.ResetPosToStart();
        member.Object.Active = true;
        member.HPController.HealFull();
        member.NPCController.GetShape().Enabled = true;
        member.Object.LocalAngles = new(0, Rng.Float(0, 360), 0);
        allKilled = false;

        // Asked after the reset, so that visibility is judged at the starting place.
        var pops = IsShownPopping(member);
        member.Object.LocalScale = new(pops ? 0 : 1);
        if (pops) Tween.Scale(member, 1, PopTime).Eased(Ease.OutBack).Delayed(index * PopStagger);
    }

    void Sleep()
    {
        foreach (var (index, member) in MembersInPlay())
        {
            if (!member.Object.Active) continue;
            if (member.NPCController.isAccelerating) DisableWhenStopping.Add(member);
            else DisableEnemy(index, member);
        }

        SetCollisionIgnore(true);
        Everyone.Deaggro.Handlers?.Invoke(NPCEnemyControllers);
        Attacher?.DeattachContextUI();
    }

    void ClearAway(NPCEnemyController fallen)
    {
        if (DestroyEnemyIfKilled)
        {
            fallen.Object.Destroy();
        }
        else if (DisableKilledEnemyDelay <= 0)
        {
            Hide(fallen);
        }
        else
        {
            DisableEnemies.Add(fallen);
            // With a delay of 2, the fallen lies for 2 seconds, shrinks for 0.3 and only then
            // counts as in play again.
            Shrink(fallen, DisableKilledEnemyDelay).Then(() => DisableEnemies.Remove(fallen));
        }
    }
}
