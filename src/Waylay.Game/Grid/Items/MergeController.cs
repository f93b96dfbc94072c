using System.Diagnostics.CodeAnalysis;

namespace Waylay.Game.Grid;

/// <summary>The rules of merging: equal items that touch become, two by two, items of the next level.</summary>
public sealed class MergeController : Singleton<MergeController>
{
    public enum MergeSize
    {
        Small,
        Medium,
        Large,
    }

    const int MostInSmallMerge = 4;
    const int MostInMediumMerge = 14;
    const float DelayPerMember = 0.02f;
    const float LongestDelay = 1;
    const float EffectScalePerMember = 0.05f;

    static GridController Board => GridController.Instance;

    public MergeGridItem? GetMergeGridItem(GridItem? item) => item as MergeGridItem;

    public bool CanMergeGridItem(GridItem item) => item.GridItemData.mergeResult != "";

    public bool CanMergeGridItem(string id) =>
        DataLoader.Instance.GridItemData.TryGetValue(id, out var data) && data.mergeResult != "";

    public bool IsMaxLevelMerge(GridItem? item) => GetMergeGridItem(item) is not { } mergeable || !CanMergeGridItem(mergeable);

    public bool CanMergePair(GridItem? a, GridItem? b) =>
        a is not null && b is MergeGridItem && !IsMaxLevelMerge(a) && a.GridItemData.id == b.GridItemData.id;

    public bool CanMergeOnCell(GridItem item, GridCell? cell) =>
        cell is { IsPurchased: true, GridItem: { } occupant } && occupant != item && CanMergePair(item, occupant);

    public MergeSize GetMergeSize(int clusterSize) => clusterSize switch
    {
        > MostInMediumMerge => MergeSize.Large,
        > MostInSmallMerge => MergeSize.Medium,
        _ => MergeSize.Small,
    };

    /// <summary>The dragged item, then its equals that touch at a cell, depth first. The cell it came from joins none.</summary>
    /// <param name="ignore">Cells to leave out; those that the search visits are added.</param>
    public List<MergeGridItem> GetMergeCluster(GridItem? originMergeGridItem, GridCell originCell, List<GridCell>? ignore = null)
    {
        if (GetMergeGridItem(originMergeGridItem) is not { } dragged || originCell == dragged.GridCell) return [];
        if (!originCell.IsPurchased) return [];

        List<MergeGridItem> group = [dragged];
        ignore ??= [];
        Visit(originCell);
        return group;

        void Visit(GridCell? cell)
        {
            if (cell is null || ignore.Contains(cell)) return;
            ignore.Add(cell);
            if (!CanMergeOnCell(dragged, cell)) return;
            group.Add((MergeGridItem)cell.GridItem!);
            foreach (var direction in GridController.Directions) Visit(Board.GetCell(cell.Coordinate, direction));
        }
    }

    /// <summary>The members keep their own cells while they slide together, and are exchanged all in one step.</summary>
    public void ExecuteMergeOnGrid(List<MergeGridItem> group, GridCell originCell)
    {
        foreach (var member in group)
        {
            member.Flash();
            originCell.LinearTween(member, Ease.InBack, 0);
        }

        Finger.SendEvent(FirstMergeHint.StepId);
        Tween.After(originCell, GridCell.TravelSeconds, () => MergeInPairs(group, originCell.Object.Position));
    }

    /// <summary>Exchanges two items for one of the next level, which has no cell yet.</summary>
    public MergeGridItem? MergePair(GridItem a, GridItem b)
    {
        if (!CanMergePair(a, b)) return null;
        Consume(a);
        Consume(b);
        if (!Board.HasSpace()) return null;

        var spawned = ItemSpawnController.Instance.SpawnItem(a.GridItemData.mergeResult, a.Object.Position);
        var result = GetMergeGridItem(spawned);
        if (result is null) spawned?.Object.Destroy();
        else result.AnimateSelection();
        return result;
    }

    public void MergeFX(Vector3 position, int count)
    {
        var size = GetMergeSize(count);
        if (size == MergeSize.Small)
        {
            AudioController.Instance?.Play2DAudioClip("small_merge_sfx", rangePitch: false);
            return;
        }

        if (size == MergeSize.Large) Haptics.Heavy();
        else Haptics.Medium();
        StaticScriptable<VFXConfig>.Required.Spawn(StaticScriptable<GameConfig>.Required.MergeVFX, position + Vector3.UnitY)
            .Scaled(MathF.Min(EffectScalePerMember * count, 1));
        AudioController.Instance?.Play2DAudioClip("success", rangePitch: false);
    }

    // Another merge may have used the item up meanwhile, perhaps in this very frame: then it has no cell, but still exists.
    static bool IsOnBoard([NotNullWhen(true)] GridItem? item) => item?.GridCell is not null;

    static void Consume(GridItem item)
    {
        Board.RemoveFromGrid(item);
        item.Object.Destroy();
    }

    void MergeInPairs(List<MergeGridItem> group, Vector3 position)
    {
        var travel = GetMergeSize(group.Count) == MergeSize.Small ? PlacementAnimationType.Linear : PlacementAnimationType.Jump;
        for (var i = 0; i < group.Count; i += 2)
        {
            var (first, second) = (group[i], group.ElementAtOrDefault(i + 1));
            var delay = MathF.Min(DelayPerMember * i, LongestDelay);
            if (!IsOnBoard(first) || !IsOnBoard(second) || !CanMergePair(first, second))
            {
                first.GridCell?.TweenToPosition(first, travel, Ease.Linear, 0);
                second?.GridCell?.TweenToPosition(second, travel, Ease.Linear, delay);
            }
            else if (MergePair(first, second) is { } result)
            {
                Board.AssignToClosestEmptyCell(result, position, travel, Ease.Linear, delay);
                if (i == 0) MergeFX(position, group.Count);
            }
        }
    }
}
