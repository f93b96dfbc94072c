/*
 * Gives hits, death and revival their floating numbers, effects, sounds, animations and tints. Hit
 * calls ShowHit for a visible body, while Die and Revive call the smaller helpers directly. The
 * flasher is found or created when first needed and then shared by the hit flash and the death
 * tint.
 */
namespace Waylay.Game.Framework;

// What the player sees and hears of hits, death and revival.
public sealed partial class HPController
{
    [ContextUIId] public const string DamageTextId = "damage_floating_text";

    const float SecondsBetweenHitEffects = 0.5f;

    ToonMaterialFlasher? flasher;
    float fxLastTime;

    [EffectId] public string OnDeathVFX { get; set; } = "";
    [EffectId] public string OnHitVFX { get; set; } = "";
    [SoundId] public string OnDeathSFX { get; set; } = "";
    [SoundId] public string OnHitSFX { get; set; } = "";
    public bool ShowDamageTextOnHit { get; set; }
    public string DeathAnimationTrigger { get; set; } = "Death";
    public string ReviveAnimationTrigger { get; set; } = "Revive";

    /// <summary>Also tints the body at death, if it stays.</summary>
    public bool FlashOnHit { get; set; }

    public Color SetColorOnDeath { get; set; } = Color.White;

    void ShowHit(int damage)
    {
        if (ShowDamageTextOnHit && CameraController.HasInstance())
        {
            var number = damage.ToString(App.Current.Platform.Culture);
            Utils.DisplayFloatingText(number, Object.Position, DamageTextId, firstSiblings: true);
        }

        // The number above appears at each call, but effect and sound wait until more than half a
        // second has passed: a hit 0.3 s after the last effects shows just its number.
        if (Clock.SceneTime - fxLastTime <= SecondsBetweenHitEffects) return;
        fxLastTime = Clock.SceneTime;
        PlayEffects(OnHitVFX, OnHitSFX);
    }

    void PlayEffects(string effectId, string soundId)
    {
        if (effectId != "") StaticScriptable<VFXConfig>.Required.Spawn(effectId, Object.Position);
        if (soundId != "") AudioController.Instance?.Play2DAudioClip(soundId, rangePitch: true);
    }

    void Animate(string trigger)
    {
        if (trigger != "") Get<IAnimatedBody>()?.SetAnimationTrigger(trigger);
    }

    /// <summary>
    /// Prefers the remembered flasher, then one already on the object, and only then adds one. The
    /// added one must outlive its flashes, since it carries the death tint afterwards.
    /// </summary>
    ToonMaterialFlasher TakeFlasher() => flasher = flasher.IfExists()
        ?? Get<ToonMaterialFlasher>()
        ?? Object.Add(new ToonMaterialFlasher { AutoDestroyWhenFinished = false });

    /// <summary>
    /// Creates nothing: without a remembered flasher, no tint was set from here.
    /// </summary>
    void ClearTint() => flasher.IfExists()?.SetColor(Color.White);
}
