/*
 * Holds the unit's data, level and firing directions, and merges equal units. Merge and
 * IncreaseMergeLevelWithoutMerging each build a list of wished directions and hand it to LevelUp,
 * which takes the first one not yet covered. shootSequence is a copy of Facing plus
 * additionalDirections, so it has to be rebuilt whenever either changes.
 */
namespace Waylay.Game.Battle;

/// <summary>One of the player's units. Each merge with an equal one adds damage and, while one is left, a direction.</summary>
public sealed partial class BoardUnitController : BoardItemController
{
    public const int MaxMergeLevel = 4;

    static readonly IReadOnlyList<Facing> SpareDirections = [Facing.Up, Facing.Right, Facing.Down, Facing.Left];

    readonly List<Facing> additionalDirections = [];
    readonly List<Facing> shootSequence = [];

    public UnitData Data { get; private set; } = null!;
    public int MergeLevel { get; private set; }

    /// <summary>The main direction.</summary>
    public Facing Facing
    {
        get;
        set
        {
            field = value;
            Render.LocalRoll = Utils.FacingToRotationZ(value);
        }
    }

    /// <summary>In the order they were gained.</summary>
    public IReadOnlyList<Facing> AdditionalDirections => additionalDirections;

    /// <summary>The main direction and then the additional ones.</summary>
    public IReadOnlyList<Facing> Directions => shootSequence;

    public void Init(UnitData data, Facing facing)
    {
        (Data, Facing) = (data, facing);
        Icon.Sprite = Utils.GetIcon(data.Icon);
        Backing.Tint = Utils.GetHtmlColor(data.ColorCode);
        ShowMergeLevel();
        UpdateShootSequence();
    }

    /// <summary>
    /// Call this after setting Facing, whose setter turns the art but leaves the sequence alone.
    /// </summary>
    public void UpdateShootSequence()
    {
        shootSequence.Clear();
        shootSequence.Add(Facing);
        shootSequence.AddRange(additionalDirections);
    }

    public bool FiresTowards(Facing facing) => facing == Facing || additionalDirections.Contains(facing);

    public override bool CanMove() => true;

    public bool IsMaxMerge() => MergeLevel >= MaxMergeLevel;

    public override bool CanMerge(BoardItemController other) =>
        other is BoardUnitController unit && unit.Data.Id == Data.Id && unit.MergeLevel == MergeLevel && !IsMaxMerge();

    /// <summary>Takes in another unit, which the caller then destroys.</summary>
    public override void Merge(BoardItemController other)
    {
        if (other is not BoardUnitController unit) return;
        // The other unit's first extra direction is offered before its main one. Two fresh units
        // facing Up make one with Up and Down; merging two of those adds Right, and two of the
        // results add Left.
        var offered = unit.additionalDirections is [var first, ..] ? first : unit.Facing;
        LevelUp([offered, Utils.FacingOpposite(offered), .. SpareDirections]);
    }

    public void IncreaseMergeLevelWithoutMerging() => LevelUp([Utils.FacingOpposite(Facing), .. SpareDirections]);

    void LevelUp(IEnumerable<Facing> wishes)
    {
        // With all four directions covered nothing is added, and the merge counts only for level
        // and damage.
        additionalDirections.AddRange([.. wishes.Where(facing => !FiresTowards(facing)).Take(1)]);
        MergeLevel++;
        ShowMergeLevel();
        UpdateShootSequence();
        AnimateMerge();
    }
}
