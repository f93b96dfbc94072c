namespace Waylay.Game.Battle;

/// <summary>Something that stands on a cell. A plain one is an obstacle, to the road and to shots.</summary>
public class BoardItemController : Component
{
    /// <summary>False while the player holds the item: it does nothing, and shots pass it by.</summary>
    public bool IsActive { get; set; } = true;

    public virtual bool CanMove() => false;

    public virtual bool BlocksPath() => true;

    public virtual bool CanMerge(BoardItemController other) => false;

    public virtual void Merge(BoardItemController other) { }

    public virtual bool CanCharge() => false;

    public virtual void AddCharge(int count) { }

    public virtual void ResetCharges() { }
}
