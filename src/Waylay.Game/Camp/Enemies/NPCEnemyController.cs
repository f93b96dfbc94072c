/*
 * Runs one camp enemy as a small state machine. OnFrame picks one step a frame: stand still,
 * wander, give up, charge or flee. Contacts, hits and outside callers all enter a charge or a
 * flight through SetTargetAndState, which turns down unfit targets, and GiveUp leads back to Idle
 * once the target or the leash fails. ForceInit must run before ScalePower and ResetPosToStart,
 * since it records the damage and position they start from.
 */
namespace Waylay.Game.Camp;

/// <summary>A member of an enemy camp. It wanders about its post until it is set to charge or to flee.</summary>
public class NPCEnemyController : HighlightableObject
{
    const float WanderRadius = 5;
    const float StrikeEffectHeight = 2;
    const float WallLookAhead = 2;

    /// <summary>
    /// contactOffset does two jobs: it shifts the point walked to, and its length is the striking
    /// reach.
    /// </summary>
    Vector3 contactOffset, startPos, idlePos, fleeVector, aggroCenterPoint;
    /// <summary>
    /// Both timers count down and act below zero. They start at zero, so the first strike and the
    /// first stroll need no wait.
    /// </summary>
    float currentAttackDelay, currentThinkTime, aggroDistance;
    int startDamage;
    bool enableAggro, init;

    public enum State
    {
        Idle,
        FindOpponent,
        Attack,
        Flee,
    }

    public required int Damage { get; set; }

    /// <summary>Seconds between strikes.</summary>
    public required float AttackDelay { get; init; }

    /// <summary>The shortest and the longest pause between two strolls, in seconds.</summary>
    public Vector2 IdleThinkTime { get; init; } = new(5, 15);

    public string AttackTrigger { get; init; } = "Attack";
    [EffectId] public string AttackVFX { get; init; } = "";
    [SoundId] public string AttackSFX { get; init; } = "";

    /// <summary>A hit makes it charge the hitter. In a camp, the camp decides instead.</summary>
    public bool AutoTargetOnHit { get; set; } = true;

    public State CurrentState { get; private set; }
    public HPController? TargetHPController { get; private set; }
    public HPController HPController => field ??= Require<HPController>();
    public NPCController NPCController => field ??= Require<NPCController>();

    /// <summary>
    /// Needs a target: check IsTargetHPInvalid or set TargetHPController before reading it.
    /// </summary>
    Vector3 WayToContact => Object.Position.GroundWayTo(TargetHPController!.Object.Position + contactOffset);

    /// <summary>
    /// Can be called early by an owner and again from OnCreated. The guard keeps the handlers from
    /// being added twice and startDamage from being overwritten by a scaled value.
    /// </summary>
    public virtual void ForceInit()
    {
        if (init) return;
        init = true;
        startDamage = Damage;
        startPos = idlePos = Object.Position;
        NPCController.ForceInit();
        HPController.ForceInit();
        HPController.onDeathDelegate.Add(OnDeath);
        HPController.onBeingHit.Add(OnBeingHit);
        HPController.onHealFull.Add(_ => Get<ContextUIAttacher>()?.DeattachContextUI());
    }

    /// <summary>The leash: charging and fleeing end this far from the point.</summary>
    public void SetAggro(Vector3 AggroCenterPoint, float AggroDistance) =>
        (aggroCenterPoint, aggroDistance, enableAggro) = (AggroCenterPoint, AggroDistance, true);

    /// <summary>
    /// Scales from startDamage, so calls don't compound: damage 10 scaled by 1.5 gives 15, and then
    /// by 2 gives 20, not 30. The cast drops fractions, and the floor of 1 keeps a weak enemy
    /// harmful.
    /// </summary>
    public void ScalePower(float scale)
    {
        HPController.OverrideHPPerc(scale, overrideCurrent: true);
        Damage = Math.Max(1, (int)(startDamage * scale));
        currentAttackDelay = 0;
    }

    public void ResetPosToStart()
    {
        Object.Position = startPos;
        SelectIdlePos();
    }

    public void SetState(State state)
    {
        // Repeating the current state does nothing, so a change of target during a charge keeps
        // the strike timer and the animation going. The dead keep the state they died in.
        if (state == CurrentState || HPController.IsDead()) return;
        CurrentState = state;
        // Only a charge within reach plants the body, so each change of state frees it.
        NPCController.GetBody().IsGuided = false;
        if (state == State.Attack) NPCController.Animator?.CancelTrigger(AttackTrigger);
        if (state == State.Idle) SelectIdlePos();
    }

    public void AttackTarget(SceneObject source) =>
        SetTargetAndState(source.Get<HPController>(), NPCController.GetShape().Extents, State.Attack);

    /// <summary>
    /// The zero offset gives no reach, so IsLockedToAttackingHP stays false in flight and a new
    /// target can still be taken.
    /// </summary>
    public void FleeFromTarget(SceneObject source, Vector3 fleeVector)
    {
        this.fleeVector = fleeVector;
        SetTargetAndState(source.Get<HPController>(), Vector3.Zero, State.Flee);
    }

    public void SetTargetAndState(HPController? target, Vector3 contactOffset, State state)
    {
        // Contacts pass in whatever was touched, so a missing HPController and a member of the
        // same team are ordinary cases here and are ignored.
        if (!target.Exists() || target.IsDead() || target.TeamTag == HPController.TeamTag || IsLockedToAttackingHP()) return;
        (TargetHPController, this.contactOffset) = (target, contactOffset);
        // The target must be stored first, because WayToContact reads it.
        NPCController.SetMovementDir(WayToContact, instantVel: false);
        SetState(state);
    }

    /// <summary>Within striking reach of its target, it takes no other.</summary>
    public bool IsLockedToAttackingHP() => !IsTargetHPInvalid() && WayToContact.LengthSquared() < contactOffset.LengthSquared();

    /// <summary>
    /// Leaves the state alone. If it was charging or fleeing, the next frame that isn't held still
    /// finds no target and gives up.
    /// </summary>
    public void ResetTarget() => TargetHPController = null;

    public void PlayAttackAnim() => NPCController.SetAnimationTrigger(AttackTrigger);

    public override void Highlight() => CampWorld.Sound(AttackSFX);

    protected override void OnCreated() => ForceInit();

    protected override void OnFirstFrame() => SelectIdlePos();

    protected override void OnDisabled() => GiveUp();

    protected override void OnContactBegan(SolidShape other) => AttackTarget(other.Object);

    /// <summary>
    /// The order matters: standing still overrides every state and also freezes the timers, and
    /// Idle comes before the target check because it needs no target.
    /// </summary>
    protected override void OnFrame()
    {
        if (StopMovement()) NPCController.Stop(resetCurrent: false);
        else if (CurrentState == State.Idle) Wander();
        else if (IsTargetHPInvalid()) GiveUp();
        else if (CurrentState == State.Attack) UpdateAttackState();
        else if (CurrentState == State.Flee) UpdateFleeState();
    }

    /// <summary>
    /// Measured from startPos rather than the current position, so strolls don't drift away from
    /// the post. Dropping the height shortens the step: a direction of (0.6, 0.8, 0) leads only 3
    /// units sideways, not 5.
    /// </summary>
    protected virtual void SelectIdlePos() => idlePos = (startPos + Rng.InSphere().Unit() * WanderRadius).WithY(0);

    protected virtual void OnDeath(HPController health, bool fromDestroy) => ResetTarget();

    protected virtual void OnBeingHit(HPController health, int damage, SceneObject? source)
    {
        if (AutoTargetOnHit && source.Exists()) AttackTarget(source);
        Get<ContextUIAttacher>()?.AttachContextUI();
    }

    protected virtual bool StopMovement() => HPController.IsDead() || CampWorld.IsHeldStill || CampWorld.IsUnderPanel;

    protected virtual void UpdateAttackState()
    {
        // Runs down during the chase too, so an enemy that arrives after a long run strikes at
        // once.
        currentAttackDelay -= Clock.Delta;
        var way = WayToContact;

        // Planted while it strikes, so that neither its target nor its fellows shove it about.
        var inReach = NPCController.GetBody().IsGuided = way.LengthSquared() <= contactOffset.LengthSquared();
        if (!inReach)
        {
            NPCController.SetMovementDir(way, instantVel: false);
            return;
        }

        NPCController.Stop(resetCurrent: true);
        if (currentAttackDelay < 0) Strike(TargetHPController!);
    }

    protected virtual void UpdateFleeState()
    {
        var eye = Object.Position + Vector3.UnitY;
        // Looks along the direction it is moving in now; a wall within 2 units turns the flight
        // right round.
        if (SolidShapes.AnyOnLine(eye, eye + NPCController.movementDirection * WallLookAhead, GameConfig.EnvironmentWallLayer))
        {
            fleeVector = -fleeVector;
        }

        NPCController.GetBody().IsGuided = false;
        NPCController.SetMovementDir(fleeVector, instantVel: false);
    }

    /// <summary>
    /// The leash is measured from the enemy itself, not from its target, and counts only after
    /// SetAggro.
    /// </summary>
    protected virtual bool IsTargetHPInvalid() =>
        TargetHPController is not { IsGone: false, Object.IsActiveInScene: true } target || target.IsDead()
        || (enableAggro && Vector3.Distance(Object.Position, aggroCenterPoint) > aggroDistance);

    /// <summary>
    /// A dead enemy loses its target here but keeps its state, as SetState refuses the dead.
    /// </summary>
    void GiveUp()
    {
        ResetTarget();
        SetState(State.Idle);
    }

    void Wander()
    {
        var way = Object.Position.GroundWayTo(idlePos);
        // Squared, so within 1 unit counts as arrived.
        if (way.LengthSquared() > 1)
        {
            NPCController.SetMovementDir(way, instantVel: false);
            return;
        }

        NPCController.Stop(resetCurrent: true);
        // The pause runs only at the idle point; the walk there takes nothing off it.
        currentThinkTime -= Clock.Delta;
        if (currentThinkTime >= 0) return;
        currentThinkTime = Rng.Float(IdleThinkTime.X, IdleThinkTime.Y);
        if (Utils.IsVisible(Object.Position)) CampWorld.Sound(AttackSFX);
        SelectIdlePos();
    }

    /// <summary>
    /// The damage lands at once, without waiting for the animation, and also out of sight; only the
    /// effect and the sound need the enemy to be visible.
    /// </summary>
    void Strike(HPController target)
    {
        Object.Rotation = Rotations.Looking(Object.Position.GroundWayTo(target.Object.Position));
        target.Hit(Damage, Object);
        PlayAttackAnim();
        currentAttackDelay = AttackDelay;
        if (!Utils.IsVisible(Object.Position)) return;
        CampWorld.Effect(AttackVFX, Object.Position + Vector3.UnitY * StrikeEffectHeight);
        CampWorld.Sound(AttackSFX);
    }
}
