/*
 * Shows the looks that belong to the level and plays the change from one to the next.
 * UpgradeAnimation puts the old look away, then completes at once, raises scaffolding or shows the
 * completion sign, depending on the time. Construct waits under the scaffolding and changes it for
 * the sign; CompleteUpgradeInternalVFX finally clears the site and lifts the next look. The two
 * effect fields hold the present site, and renderMove the latest move of a look, during which the
 * building counts as locked.
 */
namespace Waylay.Game.Camp;

// The look of each level, and the building site between two of them.
public partial class BuildingController
{
    const float SinkDepth = 15;
    const float MoveTime = 1;

    SceneObject? upgradeEffectSmoke, upgradeEffectScaffolding;
    Tween? renderMove;

    /// <summary>By level; the last one also stands for all later levels.</summary>
    public required IReadOnlyList<SceneObject> LevelRenders { get; init; }

    /// <summary>The looks after the first add to each other.</summary>
    public bool ProgressiveUnlockRenders { get; init; }

    /// <summary>A look is sinking or rising.</summary>
    public bool isAnimating => renderMove is { IsRunning: true };

    /// <summary>While false, no look is shown.</summary>
    protected virtual bool IsPlotClear => true;

    protected virtual void UpdateLevelRenders()
    {
        var clear = IsPlotClear;
        for (var i = 0; i < LevelRenders.Count; i++) LevelRenders[i].Active = clear && IsRenderOfLevel(i);
    }

    protected virtual void UpgradeAnimation(bool justStarted)
    {
        // Both can be the same object, as RenderAt stops at the last look: with two looks at level
        // 1, indexes 1 and 2 both give look 1.
        var (from, to) = (RenderAt(level), RenderAt(level + 1));
        if (from is not null && to is not null)
        {
            // A fresh upgrade sinks the old look; one resumed from the save hides both looks
            // without a move.
            if (justStarted) MoveRender(from, from.LocalPosition.Y - SinkDepth).Then(() => PutAway(from, stays: from == to));
            else from.Active = to.Active = false;
        }

        OrderBox?.Refresh();
        RemoveSite();
        // A total of one second or less completes without waiting for the player. Otherwise an
        // upgrade with 60 s in all and 0.5 s left goes straight to the completion sign.
        if (GetTotalUpgradeTime() <= 1) CompleteUpgradeInternal();
        else if (GetRemainingUpgradeTime() > 1) RaiseScaffolding(justStarted ? MoveTime : 0);
        else AwaitCompletion();
    }

    protected virtual void CompleteUpgradeInternalVFX()
    {
        // Reuses the smoke of the site, or makes a new puff when there was no scaffolding.
        RemoveSoon(upgradeEffectSmoke.IfExists() ?? CampWorld.Effect(GameConfig.BuildingSmokeVFX, Object.Position));
        if (upgradeEffectScaffolding.IfExists() is { } site)
        {
            Tween.CancelAll(site);
            Tween.MoveLocal(site, -Vector3.UnitY * SinkDepth, MoveTime);
            RemoveSoon(site);
        }

        upgradeEffectSmoke = upgradeEffectScaffolding = null;
        CampWorld.Sound(GameConfig.HighlightSFX);
        // The old look may still be sinking on this same owner. Finishing that move before the
        // next look is placed keeps two moves from pulling at one look.
        Tween.CancelAll(this, complete: true);
        if (RenderAt(level + 1) is not { } next) return;
        // Starts 15 units down, so that the move below lifts it out of the ground to height 0.
        next.LocalPosition -= Vector3.UnitY * SinkDepth;
        next.Active = true;
        MoveRender(next, 0);
    }

    static void RemoveSoon(SceneObject? effect) =>
        effect?.Add(new AutoDestroy { destroyAfter = MoveTime, checkForParticles = false });

    // Back at ground level, since the looks of a building that adds them up are shown again.
    static void PutAway(SceneObject render, bool stays)
    {
        if (stays) return;
        render.Active = false;
        render.LocalPosition = render.LocalPosition.WithY(0);
    }

    /// <summary>
    /// With three progressive looks at level 2, looks 1 and 2 are shown but not look 0, which
    /// belongs to level 0 alone. Without the flag, level 5 shows only look 2, the last one.
    /// </summary>
    bool IsRenderOfLevel(int index)
    {
        if (ProgressiveUnlockRenders && index > 0) return isMaxLevel || (IsLevelReached && level >= index);
        var isLast = index == LevelRenders.Count - 1;
        if (!ProgressiveUnlockRenders && isLast && (isMaxLevel || level > index)) return true;
        return !isMaxLevel && IsLevelReached && index == level;
    }

    SceneObject? RenderAt(int index) => LevelRenders.Count > 0 ? LevelRenders[Math.Min(index, LevelRenders.Count - 1)] : null;

    Tween MoveRender(SceneObject render, float height) =>
        renderMove = Tween.Value(
            this, render.LocalPosition.Y, height, MoveTime, y => render.LocalPosition = render.LocalPosition.WithY(y));

    void RaiseScaffolding(float delay)
    {
        upgradeEffectSmoke = CampWorld.Effect(GameConfig.BuildingSmokeVFX, Object.Position);
        var scaffolding = PutOnSite(GameConfig.BuildingConstructionVFX);
        scaffolding.LocalPosition = -Vector3.UnitY * SinkDepth;
        // Rises from below; the delay lets the old look finish sinking first.
        Tween.MoveLocal(scaffolding, Vector3.Zero, MoveTime).Delayed(delay);
        Run(Construct(scaffolding));
    }

    // By the wall clock, which runs on while the game is paused.
    IEnumerator<Wait> Construct(SceneObject scaffolding)
    {
        // Also ends when the site has been replaced or cleared, for instance by a forced
        // completion, so the coroutine does not wait on for a site that is gone.
        yield return Wait.Until(() => upgradeEffectScaffolding != scaffolding || GetRemainingUpgradeTime() <= 0);
        // The site now belongs to someone else, and RemoveSite would tear down the newer one.
        if (upgradeEffectScaffolding != scaffolding) yield break;
        RemoveSite();
        AwaitCompletion();
    }

    void AwaitCompletion()
    {
        SetHighlightState(true);
        PutOnSite(GameConfig.BuildingConstructionDoneVFX).GetOrAdd<ToonMaterialFlasher>().Flash(0);
    }

    /// <summary>
    /// Scaffolding and completion sign share one field, so the former site must be removed before
    /// this call or nothing would refer to it any more.
    /// </summary>
    SceneObject PutOnSite(string effectId)
    {
        var effect = upgradeEffectScaffolding = VFXConfig.Spawn(effectId, Object.Position);
        effect.MoveUnder(Object);
        (effect.LocalPosition, effect.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return effect;
    }

    void RemoveSite()
    {
        upgradeEffectSmoke?.Destroy();
        upgradeEffectScaffolding?.Destroy();
        upgradeEffectSmoke = upgradeEffectScaffolding = null;
    }
}
