/*
 * Tracks current and maximum hit points, which ForceInit copies once from the baseline. Hit lowers
 * the current value and ends either in onBeingHit or in Die; Heal, HealFull and Revive raise it
 * again. Death has no flag of its own but is read from currentHP, so that value must be set before
 * listeners are told. OnFrame regenerates after a quiet spell, and OnRemoved announces the death
 * of a body destroyed alive.
 */
namespace Waylay.Game.Framework;

/// <summary>The hit points of a wagon or a character: hits, death, revival and regeneration.</summary>
public sealed partial class HPController : Component
{
    const float QuietSecondsToRegenerate = 10;
    const float RegeneratedSharePerSecond = 0.3f;

    bool init;
    /// <summary>
    /// Set back to the full quiet time by each hit. Once below zero it stays there, so regeneration
    /// goes on until the next hit.
    /// </summary>
    float timeToRegenerate;

    public delegate void OnBeingHit(HPController health, int damage, SceneObject? source);

    /// <param name="fromDestroy">It was destroyed alive, while its scene stays.</param>
    public delegate void OnDeathDelegate(HPController health, bool fromDestroy);

    public delegate void OnReviveDelegate(HPController health);

    public delegate void OnHealFull(HPController health);

    /// <summary>A hit that was survived.</summary>
    public Event<OnBeingHit> onBeingHit { get; } = new();
    public Event<OnDeathDelegate> onDeathDelegate { get; } = new();
    public Event<OnReviveDelegate> onReviveDelegate { get; } = new();
    public Event<OnHealFull> onHealFull { get; } = new();

    /// <summary>The baseline, which the current and the maximum hit points start from.</summary>
    public int HP { get; set; }

    public string TeamTag { get; set; } = "";
    public bool DestroyIfDead { get; set; }
    public bool RegenerateHP { get; set; }

    /// <summary>Runs before the listeners of <see cref="onDeathDelegate"/>.</summary>
    public Action? OnDeath { get; set; }

    /// <summary>Runs before the listeners of <see cref="onReviveDelegate"/>.</summary>
    public Action? OnRevive { get; set; }

    public int currentHP { get; private set; }
    public int currentMaxHP { get; private set; }

    public void ForceInit()
    {
        // Only the first call copies the baseline; a later one would undo damage or an overridden
        // maximum.
        if (init) return;
        init = true;
        currentHP = currentMaxHP = HP;
    }

    /// <summary>
    /// Also true before ForceInit, when currentHP is still 0, so a hit that early is ignored.
    /// </summary>
    public bool IsDead() => currentHP <= 0;

    public int GetCurrentHP() => currentHP;

    public int GetCurrentMaxHP() => currentMaxHP;

    /// <summary>
    /// The cast prevents whole-number division: 30 of 120 gives 0.25 instead of 0. A maximum of 0
    /// gives 0 rather than a division by zero.
    /// </summary>
    public float GetHPPerc() => currentMaxHP > 0 ? (float)currentHP / currentMaxHP : 0;

    public void Hit(int Damage, SceneObject? source)
    {
        if (IsDead()) return;
        currentHP -= Damage;
        timeToRegenerate = QuietSecondsToRegenerate;

        var visible = Utils.IsVisible(Object.Position);
        if (visible) ShowHit(Damage);
        if (IsDead())
        {
            Die(visible);
            return;
        }

        if (visible && FlashOnHit) TakeFlasher().Flash(0);
        onBeingHit.Handlers?.Invoke(this, Damage, source);
    }

    /// <summary>Sets the maximum. Full health stays full; a wound stays unless <paramref name="overrideCurrent"/>.</summary>
    public void OverrideHP(int newHP, bool overrideCurrent, bool overrideBaseline)
    {
        // Makes sure that OnCreated, if it comes later, does not overwrite the new values with the
        // baseline.
        ForceInit();
        // Must run before the maximum changes, as it compares with the old one. Without
        // overrideCurrent, 60 of 100 becomes 60 of 150 for a new maximum of 150, and 40 of 40 for
        // 40; 100 of 100 becomes 150 of 150.
        if (overrideCurrent || newHP < currentHP || currentHP == currentMaxHP) currentHP = newHP;
        currentMaxHP = newHP;
        if (overrideBaseline) HP = newHP;
    }

    /// <param name="percentage">A factor on the baseline: 1 keeps it.</param>
    public void OverrideHPPerc(float percentage, bool overrideCurrent) =>
        OverrideHP((int)(HP * percentage), overrideCurrent, overrideBaseline: false);

    public void Heal(int Amount)
    {
        // Adding as long keeps a huge amount from overflowing before the cap applies. The dead are
        // left to Revive.
        if (!IsDead()) currentHP = (int)Math.Min((long)currentHP + Amount, currentMaxHP);
    }

    /// <summary>Revives the dead too.</summary>
    public void HealFull()
    {
        ForceInit();
        if (IsDead())
        {
            Revive();
        }
        else
        {
            ClearTint();
            currentHP = currentMaxHP;
        }

        // Reached from both branches, so a revival by this route raises onReviveDelegate first and
        // then onHealFull.
        onHealFull.Handlers?.Invoke(this);
    }

    public void Revive()
    {
        if (!IsDead()) return;
        Animate(ReviveAnimationTrigger);
        // Set before the callbacks, so that they find the body alive.
        currentHP = currentMaxHP;
        SetSolid(true);
        OnRevive?.Invoke();
        onReviveDelegate.Handlers?.Invoke(this);
        // Stands the body upright but keeps its heading. Coming after the callbacks, it also
        // overrides a tilt they gave it.
        Object.LocalAngles = new(0, Object.LocalAngles.Y, 0);
        ClearTint();
    }

    protected override void OnCreated() => ForceInit();

    protected override void OnFrame()
    {
        if (!RegenerateHP || currentHP >= currentMaxHP) return;
        timeToRegenerate -= Clock.Delta;
        // The cast drops fractions, hence the minimum of 1. In a frame of 0.02 s, a maximum of 100
        // yields 0.6 and heals 1, while 1050 yields 6.3 and heals 6.
        if (timeToRegenerate < 0) Heal(Math.Max(1, (int)(Clock.Delta * currentMaxHP * RegeneratedSharePerSecond)));
    }

    protected override void OnRemoved()
    {
        // A body killed by a hit has been announced by Die and is passed over here, as is one
        // whose scene is no longer loaded.
        if (!IsDead() && Object.Scene!.IsLoaded) AnnounceDeath(fromDestroy: true);
    }

    void Die(bool visible)
    {
        SetSolid(false);
        Animate(DeathAnimationTrigger);
        // Drops the excess before anyone is told: a hit of 50 on 30 leaves -20, but listeners read
        // 0.
        currentHP = 0;
        AnnounceDeath(fromDestroy: false);

        // Ends a running flash before the tint below; a body about to be destroyed needs neither.
        if (!DestroyIfDead) flasher.IfExists()?.ResetFlash();
        if (visible && !SceneCache.Instance.IsAnyPanelOpen) PlayEffects(OnDeathVFX, OnDeathSFX);
        // Comes after the announcement and the effects, which still use the object and its
        // position.
        if (DestroyIfDead) Object.Destroy();
        else if (FlashOnHit) TakeFlasher().SetColor(SetColorOnDeath);
    }

    void AnnounceDeath(bool fromDestroy)
    {
        OnDeath?.Invoke();
        onDeathDelegate.Handlers?.Invoke(this, fromDestroy);
    }

    void SetSolid(bool solid) => Get<PhysicsShape>()?.Enabled = solid;
}
