/*
 * Shows the outcome of harvesting that the other half of the class has already counted. TryHarvest
 * calls ShowHit after taking stacks, and SetReady calls Pop when a change should be animated. Both
 * tween the scale of ReadyRender, so each finishes the running tween before starting its own.
 */
namespace Waylay.Game.Camp;

// What the player sees and hears of hits and regrowth.
public partial class HarvestableController
{
    const float PopTime = 0.4f;
    const float SquashTime = 0.5f;
    const float SquashedHeight = 0.85f;

    /// <summary>
    /// Taken in OnCreated, before any tween, so Pop has a full size to return to.
    /// </summary>
    Vector3 initialRenderReadyScale;
    ToonMaterialFlasher? flasher;

    public required SceneObject ReadyRender { get; init; }
    public SceneObject? DepletedRender { get; init; }
    public SceneObject? OutOfCircleRender { get; init; }
    public ObjectShake? objectShake { get; init; }
    [EffectId] public string HarvestVFX { get; init; } = "";
    [SoundId] public string HarvestSFX { get; init; } = "";
    [EffectId] public string OnDepleteVFX { get; init; } = "";
    [SoundId] public string OnDepleteSFX { get; init; } = "";

    ContextUIAttacher? contextUIAttacher => field ??= Get<ContextUIAttacher>();

    protected virtual void AnimateHarvest()
    {
        (flasher ??= ReadyRender.Add(new ToonMaterialFlasher { AutoDestroyWhenFinished = false })).Flash(0);
        // Without finishing the last squash, quick hits would read a squashed height as the full
        // one and shrink it for good: 0.85, then about 0.72.
        Tween.CancelAll(ReadyRender, complete: true);
        var scale = ReadyRender.LocalScale;
        ReadyRender.LocalScale = scale.WithY(scale.Y * SquashedHeight);
        Tween.Scale(ReadyRender, scale, SquashTime).Eased(Ease.OutBack);
        objectShake?.Shake();
    }

    void ShowHit()
    {
        var visible = Utils.IsVisible(Object.Position);
        if (visible) Play(HarvestVFX, HarvestSFX);
        // The stacks are already reduced, so zero means that this hit used up the source.
        if (currentStacks > 0)
        {
            contextUIAttacher?.AttachContextUI();
            if (visible) AnimateHarvest();
        }
        else
        {
            Play(OnDepleteVFX, OnDepleteSFX);
            contextUIAttacher?.DeattachContextUI();
        }
    }

    void Pop(bool ready)
    {
        Tween.CancelAll(ReadyRender, complete: true);
        var scale = ready ? initialRenderReadyScale : Vector3.Zero;
        // Out of sight the final scale is set directly, with no tween, effect or sound.
        if (!Utils.IsVisible(Object.Position))
        {
            ReadyRender.LocalScale = scale;
            return;
        }

        Tween.Scale(ReadyRender, scale, PopTime).Eased(Ease.OutBack);
        if (!ready) return;
        ReadyRender.LocalScale = Vector3.Zero;
        Play(CampWorld.Config.HighlightVFX, CampWorld.Config.HighlightSFX);
    }

    void Play(string effectId, string soundId)
    {
        CampWorld.Effect(effectId, Object.Position);
        CampWorld.Sound(soundId);
    }
}
