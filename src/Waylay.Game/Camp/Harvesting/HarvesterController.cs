/*
 * Queries a sphere around the character and offers itself to each harvestable found there. OnFrame
 * calls TryHarvest, which lets Harvest through only when the time since currentHarvestTime exceeds
 * 1 / HarvestSpeed. Harvest then hits the targets, shows the swing and raises onPositiveHit.
 * Subclasses replace Harvest but can reuse ShapesAround and ShowSwing, and must set
 * currentHarvestTime themselves to keep the rate.
 */
namespace Waylay.Game.Camp;

/// <summary>Lets a character gather: it hits the harvestables around it and carries what comes out.</summary>
public partial class HarvesterController : Component
{
    readonly List<ShapeHit> inReach = [];

    public delegate void OnPositiveHit(HarvesterController harvester);

    /// <summary>
    /// One event shared by all harvesters; the handler learns from its argument which one hit.
    /// </summary>
    public static Event<OnPositiveHit> onPositiveHit => PerRun<Listeners>.Value.PositiveHit;

    public required float HarvestRadius { get; init; }

    /// <summary>Sweeps a second.</summary>
    public float HarvestSpeed { get; set; } = 1;

    /// <summary>Hits only when told to.</summary>
    public bool DisableAutoHarvest { get; init; }

    public bool IsPlayer { get; init; }
    [EffectId] public string HarvestVFX { get; init; } = "";
    [SoundId] public string HarvestSFX { get; init; } = "";
    public string HarvestAnimationTrigger { get; init; } = "Attack";

    /// <summary>The effect of a hit is shown above it.</summary>
    public SceneObject? Pivot { get; init; }

    /// <summary>When the last sweep met something.</summary>
    protected float currentHarvestTime { get; set; }

    /// <returns>Whether a stack was taken.</returns>
    public bool TryHarvest(Vector3 position) => Clock.SceneTime - currentHarvestTime > 1 / HarvestSpeed && Harvest(position);

    protected override void OnFrame()
    {
        // A character without an HPController gives null here, which is not true, so it harvests
        // like a living one.
        if (!DisableAutoHarvest && !CampWorld.IsHeldStill && Get<HPController>()?.IsDead() != true) TryHarvest(Object.Position);
    }

    protected virtual bool Harvest(Vector3 position)
    {
        var (met, taken, visible) = (false, false, Utils.IsVisible(position));
        foreach (var hit in ShapesAround(position))
        {
            if (hit.Object.Get<HarvestableController>() is not { } harvestable) continue;
            // The compound assignment does not short-circuit, so the remaining harvestables are
            // still hit after one has given something.
            taken |= harvestable.TryHarvest(this, visible);
            met = true;
        }

        // Only a sweep that met a harvestable starts the wait, which is half a second at a speed
        // of 2. After an empty sweep the next frame may try again, so a character walking up to a
        // harvestable hits it without delay.
        if (met) currentHarvestTime = Clock.SceneTime;
        if (!taken) return false;
        if (visible && !CampWorld.IsUnderPanel)
        {
            CampWorld.EffectAround(HarvestVFX, Object, Pivot ?? Object, HarvestRadius);
            ShowSwing();
        }

        // Raised even when the hit is out of sight or under a panel; only the effects above depend
        // on that.
        PerRun<Listeners>.Value.PositiveHit.Handlers?.Invoke(this);
        return true;
    }

    protected List<ShapeHit> ShapesAround(Vector3 position) =>
        SolidShapes.InSphere(position, HarvestRadius, inReach, CampWorld.Config.HarvestableLayer);

    protected void ShowSwing()
    {
        if (IsPlayer) Haptics.Light();
        Get<NPCController>()?.SetAnimationTrigger(HarvestAnimationTrigger);
        CampWorld.Sound(HarvestSFX);
    }

    sealed class Listeners
    {
        public readonly Event<OnPositiveHit> PositiveHit = new();
    }
}
