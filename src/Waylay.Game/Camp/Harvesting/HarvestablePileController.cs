/*
 * Matches the visible parts of a pile to the share of stacks left. Each override lets the base
 * class change the stacks or readiness first, then redraws, so the order of those calls matters.
 */
namespace Waylay.Game.Camp;

/// <summary>A pile that shrinks as it is taken, and fills up again.</summary>
public sealed class HarvestablePileController : HarvestableRegenController
{
    const float Spread = 2;

    /// <summary>From the bottom up. The last is the base, which always stays.</summary>
    public required IReadOnlyList<SceneObject> PileRenders { get; init; }

    public SceneObject? InCircleVFX { get; init; }
    public Color InCircleColor { get; init; } = Color.White;
    public Color OutOfCircleColor { get; init; } = Color.White;

    public override bool TryHarvest(
        HarvesterController harvester, bool animateSpawn, int count = 1,
        Action<List<HarvestableProduceController>>? callback = null)
    {
        var taken = base.TryHarvest(harvester, animateSpawn, count, callback);
        if (taken) UpdatePileRenders();
        return taken;
    }

    public override void SetReady(bool ready, bool animate)
    {
        base.SetReady(ready, animate);
        if (!ready) return;
        // A pile ready from the start can stand outside the disc; SetReady runs again when the
        // disc reaches it, which switches the colour and the effect.
        InCircleVFX?.Active = IsInsideCircle;
        foreach (var part in ReadyRender.FindAll<Visual>())
        {
            (part.Overrides ??= new()).Set("_Color", IsInsideCircle ? InCircleColor : OutOfCircleColor);
        }
    }

    public override void Regenerate()
    {
        base.Regenerate();
        UpdatePileRenders();
    }

    protected override void OnCreated()
    {
        // The base fills the stacks; before that the share is zero and the parts would be hidden.
        base.OnCreated();
        UpdatePileRenders();
    }

    protected override Vector3 ProduceSpawnPosition() => Object.Position + (Rng.InSphere() + Vector3.UnitY) * Spread;

    void UpdatePileRenders()
    {
        // With 4 renders and half the stacks left, parts 0 and 1 show (0 and 0.25 are below 0.5),
        // part 2 hides, and the base at 3 is untouched.
        for (var i = 0; i < PileRenders.Count - 1; i++) PileRenders[i].Active = (float)i / PileRenders.Count < GetStackPerc();
    }
}
