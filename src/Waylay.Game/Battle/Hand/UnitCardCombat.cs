/*
 * Runs one card of the hand from press to purchase. OnTouched checks that the card may be used and
 * paid for, then creates the unit and hands it to BoardInputController, which drags it but leaves
 * the release to the card. OnReleased either plays the card, paying and then dropping the unit, or
 * destroys the unit and brings the face back. Silver is therefore taken on a successful drop and
 * needs no refund. Init must run before the card is used, since the other methods read UnitData.
 */
namespace Waylay.Game.Battle;

/// <summary>A card of the hand. Pressing it puts its unit under the finger; it is paid only when the unit lands.</summary>
public sealed class UnitCardCombat : Component
{
    const float ShrunkScale = 0.2f, ShrinkSeconds = 0.15f, FlashSeconds = 0.5f;

    /// <summary>How far down a played card's face is put away.</summary>
    const float PlayedDrop = 600;

    /// <summary>
    /// True from an accepted press until its release, so the release of a refused press is ignored.
    /// </summary>
    bool isPressed;

    public required TouchArea TouchArea { get; init; }
    public required Label NameLabel { get; init; }
    public required Label Cost { get; init; }
    public required Picture Icon { get; init; }
    public required Picture ElementImage { get; init; }
    public required IReadOnlyList<Picture> ColorBackground { get; init; }
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>The face, which shrinks away while the unit is out.</summary>
    public required Widget MainContainer { get; init; }

    public required SceneObject ElementBoostedContainer { get; init; }
    public UnitData UnitData { get; private set; } = null!;
    public Facing Facing { get; private set; }
    public bool CanInteract { get; private set; }
    public bool IsConsumed { get; private set; }

    static BoardInputController Input => BoardInputController.Required;

    /// <summary>
    /// The data is stored before Refresh reads it, and the card accepts presses only after it has
    /// been drawn.
    /// </summary>
    public void Init(UnitData data, Facing facing)
    {
        (UnitData, Facing) = (data, facing);
        Refresh();
        CanInteract = true;
    }

    public void Refresh()
    {
        NameLabel.Text = UnitData.Name;
        Icon.Sprite = Utils.GetIcon(UnitData.Icon);
        Icon.LocalRoll = Utils.FacingToRotationZ(Facing);
        ElementImage.Sprite = Battlefield.Config.GetElementIcon(UnitData.Element);
        foreach (var picture in ColorBackground) picture.Tint = Utils.GetHtmlColor(UnitData.ColorCode);
        // The comparison includes the level itself: level 0 lights the first star, level 1 the
        // first two.
        for (var i = 0; i < Stars.Count; i++) Stars[i].Active = UnitData.GetStarLevel() >= i;
        ElementBoostedContainer.Active = Battlefield.Arena.Elements.Contains(UnitData.Element);
        OnInventoryChange(GameConfig.Silver, 0);
    }

    /// <summary>
    /// Recolours the price after any inventory change; both arguments are ignored, which is why
    /// Refresh can call it with an amount of 0.
    /// </summary>
    public void OnInventoryChange(string item, int amount) => SilverPrice.Show(Cost, UnitData.SpawnCost);

    public bool CanPayForUnit() => Battlefield.HasSilver(UnitData.SpawnCost);

    /// <summary>
    /// Silver is checked again at the drop, since the balance may have changed since the press. No
    /// held unit means no deployment.
    /// </summary>
    public bool CanDeploy(BoardUnitController? unit) =>
        unit is not null && CanPayForUnit() && Input.CanDrop(unit, Input.HoveredCell);

    /// <summary>Where the card is in the world, or its unit once that is out.</summary>
    public Vector3 GetWorldPosition() =>
        Input.GetItem() is null ? Battlefield.PointUnder(Object.Position.XY()) : Input.GetWorldTouchPos(accountOffset: true);

    /// <summary>
    /// A card that may not be used now ignores the press silently, while a lack of silver is
    /// answered with a message. Nothing has been created or locked at that point, so returning
    /// early leaves nothing to undo.
    /// </summary>
    public void OnTouched()
    {
        if (!CanInteract || Gameplay.IsInterrupted || !Battlefield.Board.IsTutorialCardSelectionLegal(this)) return;
        AudioController.Instance?.Play2DAudioClip("button_click", rangePitch: true);
        if (!CanPayForUnit())
        {
            Battlefield.Refuse(Texts.Get("Raid.NotEnoughSilver"));
            return;
        }

        // Ends a return animation that is still growing the face, so that two scale tweens do not
        // work against each other.
        Tween.CancelAll(MainContainer, complete: true);
        Tween.Scale(MainContainer, ShrunkScale, ShrinkSeconds).Eased(Ease.InBack).Then(() => MainContainer.Active = false);
        SpawnUnit();
        CameraController.Required.SetDisableInputs(true);
        isPressed = true;
    }

    /// <summary>
    /// The unit is created on the cell under the finger and given its data before InjectTouch,
    /// which passes it on to the placement highlight.
    /// </summary>
    public void SpawnUnit()
    {
        var board = Battlefield.Board;
        var cell = board.BoardConfig.ToBoard(Input.GetWorldTouchPos(accountOffset: false));
        var unit = board.Create(Battlefield.Templates.GetTemplate(GameConfig.UnitTemplate), cell).Require<BoardUnitController>();
        unit.Init(UnitData, Facing);
        Input.InjectTouch(unit);
    }

    public void OnReleased()
    {
        if (!isPressed) return;
        isPressed = false;
        CameraController.Required.SetDisableInputs(false);
        // Finishes the shrinking before the face is restored. After a quick tap it would otherwise
        // still be running and would hide the face again when it ended.
        Tween.CancelAll(MainContainer, complete: true);
        MainContainer.Scaled(1).Placed(Vector3.Zero).Active = true;

        // With the finger still down the press was called off, and the player has not chosen a cell.
        if (!Pointer.IsHeld && CanDeploy(Input.GetItem())) Play();
        else ReturnToHand();
    }

    /// <summary>
    /// Works on the held unit, so it must run before the touch is released; with nothing held,
    /// nothing is paid.
    /// </summary>
    public void PayForUnit()
    {
        if (Input.GetItem() is not { } unit) return;
        unit.AnimateDeploy();
        InventoryController.Instance.RemoveItems(GameConfig.Silver, UnitData.SpawnCost);
    }

    protected override void OnCreated()
    {
        TouchArea.onTouched.Add(OnTouched);
        TouchArea.onReleased.Add(OnReleased);
        InventoryController.Instance.onItemAdded.Listen(this, OnInventoryChange);
        InventoryController.Instance.onItemRemoved.Listen(this, OnInventoryChange);
    }

    /// <summary>
    /// The order matters: ReleaseTouch empties the hand, and PayForUnit after it would find no unit
    /// and charge nothing. The release drops the unit on the hovered cell, the same one that
    /// CanDeploy has just checked, where it may also merge with a twin.
    /// </summary>
    void Play()
    {
        (CanInteract, IsConsumed) = (false, true);
        MainContainer.Placed(y: -PlayedDrop);
        PayForUnit();
        Input.ReleaseTouch();
    }

    /// <summary>
    /// OnReleased has already set the face to full size, so it is shrunk again here to have
    /// something to grow back from.
    /// </summary>
    void ReturnToHand()
    {
        Tween.Scale(MainContainer.Scaled(ShrunkScale), 1, ShrinkSeconds).Eased(Ease.OutBack);
        UIFlasher.FlashAllUIRecursive(Object, Color.White, FlashSeconds, ignoreTarget: false);
        AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
        // DismissTouch clears the hold without placing the unit, which belongs to no cell and is
        // destroyed here.
        Input.DismissTouch()?.Object.Destroy();
    }
}
