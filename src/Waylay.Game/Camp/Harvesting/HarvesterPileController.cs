/*
 * Gathers in two steps: OnFrame first collects the ready harvestables around the collect pivot,
 * then calls TryHarvest, whose rate check leads to the Harvest override that works through that
 * selection. The same frame also moves the ring effect after the pivot and fits it to
 * HarvestRadius. Pieces taken in stay where they are in the world instead of being laid out in
 * columns.
 */
namespace Waylay.Game.Camp;

/// <summary>A harvester that sweeps a ring of ground around its collect pivot, and heaps up what it gathers.</summary>
public sealed class HarvesterPileController : HarvesterController
{
    const float RingHeight = 0.2f;
    const float RingFollowRate = 20;

    /// <summary>
    /// Rebuilt on each harvesting frame before TryHarvest, because Harvest reads this list and does
    /// no query of its own.
    /// </summary>
    readonly List<HarvestableController> selectedHarvestables = [];
    SceneObject? VFXInstance;

    protected override void OnFrame()
    {
        var centre = GetCollectPivot().Position;
        if (!DisableAutoHarvest && !CampWorld.IsHeldStill)
        {
            selectedHarvestables.Clear();
            foreach (var hit in ShapesAround(centre))
            {
                if (hit.Object.Get<HarvestableController>() is { } harvestable && harvestable.CanHarvest())
                {
                    selectedHarvestables.Add(harvestable);
                }
            }

            TryHarvest(centre);
        }

        // Created on the first frame that yields an effect; while the result is null, the next
        // frame tries again.
        if ((VFXInstance ??= CampWorld.Effect(HarvestVFX, centre)) is not { } ring) return;
        // Covers a share of the remaining distance: at a frame time of 0.01 seconds, a fifth of
        // it.
        ring.Position = Vectors.Blend(ring.Position, centre.WithY(RingHeight), Clock.Delta * RingFollowRate);
        ring.LocalScale = new(HarvestRadius, 1, HarvestRadius);
    }

    protected override void OnRemoved()
    {
        // The base call pays out the goods still under way, so it must stay.
        base.OnRemoved();
        VFXInstance?.Destroy();
    }

    protected override bool Harvest(Vector3 position)
    {
        // Leaves the time alone when nothing is ready, so that the first harvestable to ripen is
        // taken without a wait.
        if (selectedHarvestables.Count == 0) return false;
        var (taken, visible) = (false, Utils.IsVisible(position));
        // Existence is checked again because a selected harvestable may have been destroyed since
        // it was chosen.
        foreach (var harvestable in selectedHarvestables) taken |= harvestable.Exists() && harvestable.TryHarvest(this, visible);
        if (taken && visible) ShowSwing();
        currentHarvestTime = Clock.SceneTime;
        return taken;
    }

    protected override void Stack3D(SceneObject piece)
    {
        piece.MoveUnder(GetStackPivot(), keepWorldPlacement: true);
        stackedObjects.Add(piece);
    }
}
