namespace Waylay.Game.Battle;

/// <summary>Drags a unit over the board, picked up there or from a card, and shows what a drop would do.</summary>
public sealed class BoardInputController : SceneSingleton<BoardInputController>
{
    /// <summary>The squared world distance at which a press becomes a drag.</summary>
    const float DragThreshold = 0.075f;

    const float SettleSeconds = 0.2f;

    Clipboard? clipboard;

    /// <summary>How far above the finger a dragged unit hangs, in world units.</summary>
    public required float DragYOffset { get; init; }

    public required LineView GhostLine { get; init; }
    public required BoardUnitPlacementHighlight PlacementHighlight { get; init; }
    public Color GoodLineColor { get; init; } = new(0, 1, 0);
    public Color BadLineColor { get; init; } = new(1, 0, 0);

    /// <summary>Whether a press picks a unit up.</summary>
    public bool IsEnabled { get; set; }

    /// <summary>The cell that a drop would land on.</summary>
    public Int2 HoveredCell => Board.BoardConfig.ToBoard(GetWorldTouchPos(accountOffset: true));

    static BoardController Board => Battlefield.Board;

    public BoardUnitController? GetItem() => clipboard?.unit;

    public Vector3 GetWorldTouchPos(bool accountOffset) =>
        Battlefield.PointUnder(Pointer.Position) + Vector3.UnitY * (accountOffset ? DragYOffset : 0);

    public bool CanDrop(BoardUnitController unit, Int2 cell) =>
        Board.IsEmptyOrMergeable(unit, cell) && Board.IsTutorialPlacementLegal(cell) && Board.IsLegal(cell);

    /// <summary>Takes over a card's unit while the finger is down. The card then releases or dismisses it.</summary>
    public void InjectTouch(BoardUnitController? unit)
    {
        if (unit is null) return;
        var touched = Board.BoardConfig.ToWorld(Board.BoardConfig.ToBoard(GetWorldTouchPos(accountOffset: false)));
        Hold(new(unit, GetRandomEmptyPosition(), touched, Board.Path) { isMoved = true, manualRelease = true });
    }

    /// <summary>Drops the held unit at the finger.</summary>
    public BoardUnitController? ReleaseTouch()
    {
        if (clipboard is not { } held) return null;
        held.manualRelease = false;
        TouchUp();
        return held.unit;
    }

    /// <summary>Lets go of the held unit without placing it.</summary>
    public BoardUnitController? DismissTouch()
    {
        if (clipboard is not { } held) return null;
        clipboard = null;
        TouchUp();
        return held.unit;
    }

    public Int2 GetRandomEmptyPosition() =>
        Board.Tiles.Keys.Where(cell => !Board.IsPath(cell) && Board.IsEmpty(cell)).ToList() is [_, ..] free
            ? Rng.Pick(free)
            : default;

    // Widgets hear of the pointer first in a frame, so a card has dealt with its unit before the release is seen here.
    protected override void OnFrame()
    {
        if (Pointer.WentDown) TouchDown();
        else if (Pointer.WentUp) TouchUp();
        else if (Pointer.IsHeld) DragOrHold();
    }

    void TouchDown()
    {
        // A tap on a dialog or an offer must not reach the unit behind it.
        if (!IsEnabled || clipboard is not null || Gameplay.IsPaused) return;
        var touched = GetWorldTouchPos(accountOffset: false);
        var cell = Board.BoardConfig.ToBoard(touched);
        if (!Board.TryGetItem(cell, out var item) || item is not BoardUnitController unit) return;
        if (!Board.IsTutorialLiftoffLegal(cell)) return;

        Tween.CancelAll(unit, complete: true);
        AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
        Hold(new(unit, cell, touched, Board.Path));
    }

    void Hold(Clipboard held)
    {
        clipboard = held;
        held.unit.IsActive = false;
        PlacementHighlight.Init(held.unit);
    }

    void DragOrHold()
    {
        if (clipboard is not { } held) return;
        if (!held.isMoved)
        {
            if (Vector3.DistanceSquared(GetWorldTouchPos(accountOffset: false), held.touchPos) <= DragThreshold) return;
            held.isMoved = true;
            Board.LiftItem(held.itemPos);
        }

        held.unit.Object.Position = GetWorldTouchPos(accountOffset: true);
        if (held.previewed != HoveredCell) Preview(held, HoveredCell);
    }

    void Preview(Clipboard held, Int2 cell)
    {
        held.previewed = cell;
        var hasWay = Board.TryPreviewPath(cell, out var road);
        GhostLine.SetPoints([.. road.Select(Board.BoardConfig.ToWorld)]);
        GhostLine.Tint = hasWay ? GoodLineColor : BadLineColor;

        var allowed = CanDrop(held.unit, cell);
        held.unit.SetDenyVisual(!allowed);
        PlacementHighlight.SetPosition(cell, allowed);
    }

    void TouchUp()
    {
        if (clipboard is { manualRelease: true }) return;
        if (clipboard is { } held)
        {
            held.unit.IsActive = true;
            if (held.isMoved) Drop(held, HoveredCell);
            held.unit.SetDenyVisual(false);
        }

        GhostLine.SetPoints([]);
        PlacementHighlight.SetPosition(default, isVisible: false);
        clipboard = null;
    }

    void Drop(Clipboard held, Int2 cell)
    {
        var unit = held.unit;
        if (!CanDrop(unit, cell))
        {
            Board.ReturnItem(unit, held.itemPos, held.homePath);
            Settle(unit, held.itemPos);
            return;
        }

        if (Board.TryGetItem(cell, out var twin))
        {
            twin.Merge(unit);
            unit.IsActive = false;
            unit.Object.Destroy();
        }
        else
        {
            Board.PlaceItem(unit, cell);
            Settle(unit, cell);
        }

        OnboardingBoardConfig.TryCompleteMove();
    }

    static void Settle(BoardUnitController unit, Int2 cell)
    {
        Tween.Move(unit, Board.BoardConfig.ToWorld(cell), SettleSeconds).Eased(Ease.OutBack);
        AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
    }

    /// <param name="itemPos">Where the unit goes after a drop that is not allowed.</param>
    /// <param name="touchPos">Where the press began.</param>
    /// <param name="homePath">The road as it ran when the press began.</param>
    sealed record Clipboard(BoardUnitController unit, Int2 itemPos, Vector3 touchPos, IReadOnlyList<Int2> homePath)
    {
        /// <summary>The press has become a drag and the unit has left the board.</summary>
        public bool isMoved { get; set; }

        /// <summary>A card decides what the release does.</summary>
        public bool manualRelease { get; set; }

        public Int2? previewed { get; set; }
    }
}
