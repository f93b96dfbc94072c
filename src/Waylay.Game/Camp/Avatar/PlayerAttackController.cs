namespace Waylay.Game.Camp;

/// <summary>What the avatar's automatic attacks have in common.</summary>
public abstract class PlayerAttackController : Component
{
    readonly List<ShapeHit> inReach = [];
    float currentAttackTime;

    public delegate void OnAttack(HPController hpController);

    /// <summary>For each blow that lands and each shot.</summary>
    public Event<OnAttack> onAttack { get; } = new();

    public string AnimationTrigger { get; init; } = "Attack";

    protected HPController HPController => field ??= Require<HPController>();
    protected NPCController? NPCController => field ??= Get<NPCController>();

    /// <summary>Counts the pause down, and is true once it is over.</summary>
    protected bool IsRested()
    {
        if (currentAttackTime <= 0) return true;
        currentAttackTime -= Clock.Delta;
        return false;
    }

    protected void Rest(float attacksPerSecond) => currentAttackTime = 1 / attacksPerSecond;

    protected List<ShapeHit> EnemiesWithin(float radius) =>
        SolidShapes.InSphere(Object.Position, radius, inReach, CampWorld.Config.EnemyLayer);

    /// <summary>The health of what was found, when it is alive and on another side.</summary>
    protected HPController? TargetOf(ShapeHit hit) =>
        hit.Object.Get<HPController>() is { } other && other != HPController && !other.IsDead()
        && (other.TeamTag == "" || other.TeamTag != HPController.TeamTag)
            ? other
            : null;

    protected void Announce(HPController target) => onAttack.Handlers?.Invoke(target);
}
