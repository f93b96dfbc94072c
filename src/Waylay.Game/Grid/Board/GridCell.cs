namespace Waylay.Game.Grid;

/// <summary>A square of the board. It takes taps only while it is for sale.</summary>
public sealed partial class GridCell : InputSelectable
{
    [EffectId] public const string UnlockEffect = "cell_unlock_vfx";

    /// <summary>The two looks of the checkerboard.</summary>
    public required SceneObject[] Renders { get; init; }

    public int X => Coordinate.X;
    public int Y => Coordinate.Y;
    public int Cost { get; private set; }
    public Int2 Coordinate { get; private set; }
    public int ClusterIndex { get; private set; }
    public GridItem? GridItem { get; private set; }
    public bool IsPurchased { get; private set; }
    public SceneObject? CellLockInstance { get; private set; }
    public ContextUIAttacher? ContextUIAttacher { get; private set; }
    public SceneObject? ActiveRender { get; private set; }

    /// <summary>Which colour of the checkerboard it has: 0 or 1.</summary>
    public int Parity => (X + Y) % 2;

    static GridController Board => GridController.Instance;

    /// <summary>The player can stand here: nothing that cannot be moved is in the way.</summary>
    bool IsPassable => GridItem is not { CanDrag: false };

    public void Init(int X, int Y, int Cost, int ClusterIndex)
    {
        (Coordinate, this.Cost, this.ClusterIndex) = (new(X, Y), Cost, ClusterIndex);
        ActiveRender = Renders[Parity];
        foreach (var render in Renders) render.Active = render == ActiveRender;
        ContextUIAttacher = Get<ContextUIAttacher>();
        RefreshPurchaseFlag();
    }

    public void RefreshPurchaseFlag() => IsPurchased = Board.IsCellPurchased(Coordinate);

    /// <summary>Brings the lock, the price tag and the taking of taps into line with who owns the cell.</summary>
    public void RefreshPurchaseState()
    {
        RefreshPurchaseFlag();
        SetSelect(!IsPurchased);
        TryAttachContextUI();
        if (!IsPurchased) CellLockInstance ??= CreateLock();
        CellLockInstance?.Get<CellLock>()?.Show(this);
        if (!IsPurchased || CellLockInstance is null) return;

        CellLockInstance.Destroy();
        CellLockInstance = null;
        ContextUIAttacher?.DeattachContextUI();
    }

    public void TryAttachContextUI()
    {
        if (CanSelect() && IsPurchaseUnlocked()) ContextUIAttacher?.AttachContextUI();
    }

    /// <summary>Ownership spreads from owned cells. One with a fixed item passes it on only if it can be got at itself.</summary>
    public bool IsPurchaseUnlocked() =>
        HasOwnedNeighbour(static near => near.IsPassable || near.HasOwnedNeighbour(static beyond => beyond.IsPassable));

    public override bool CanSelect() => canSelect && !IsPurchased;

    public override void Select()
    {
        base.Select();
        if (!CanSelect()) return;
        Utils.FlashSprite(CellLockInstance);
        ContextUIAttacher?.AttachContextUI();
    }

    public override void Deselect()
    {
        base.Deselect();
        if (CanSelect() && !IsPurchaseUnlocked()) ContextUIAttacher?.DeattachContextUI();
    }

    public void AnimatePurchase()
    {
        if (!IsPurchased) return;
        Utils.FlashSprite(ActiveRender);
        GridItem?.AnimateSelection();
        StaticScriptable<VFXConfig>.Required.Spawn(UnlockEffect, Object.Position + Vector3.UnitY);
        AudioController.Instance?.Play2DAudioClip("success", rangePitch: false);
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        Haptics.Heavy();
    }

    protected override void OnFirstFrame() => RefreshPurchaseState();

    protected override void OnRemoved()
    {
        DestroyItem();
        CellLockInstance?.Destroy();
    }

    bool HasOwnedNeighbour(Predicate<GridCell> suits) =>
        Board.GetAdjacentCells(Coordinate, ignorePurchase: false, suits).Count > 0;

    SceneObject CreateLock() => StaticScriptable<TemplateConfig>.Required
        .GetTemplate(StaticScriptable<GameConfig>.Required.CellLockTemplate)
        .Create(Object.Position, Object.Rotation);
}
