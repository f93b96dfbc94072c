namespace Waylay.Game.Grid;

/// <summary>A locked cell's price tag, which turns into the offer to buy it while the cell is selected.</summary>
public sealed class CellLockedContextUI : ContextUI
{
    const float UnaffordableOpacity = 0.25f;

    public required Widget PriceIdleContainer { get; init; }
    public required Widget MaximisedContainer { get; init; }
    public required Widget PurchaseMaxmimisedContainer { get; init; }
    public required Widget CantPurchaseMaximisedContainer { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Label[] PurchasePrice { get; init; }
    public required SceneObject Notification { get; init; }

    /// <summary>The part of the price view that fades while the gold falls short.</summary>
    public required Widget IdleCanvasGrounp { get; init; }

    /// <summary>Over the button: what it does, or why it does nothing.</summary>
    public required Label Offer { get; init; }

    /// <summary>Says why the cell cannot be bought yet.</summary>
    public required Label Refusal { get; init; }

    /// <summary>The camera's size at which the price view has its own; it grows and shrinks with the cells.</summary>
    public required float NaturalZoom { get; init; }

    public GridCell GridCell { get; private set; } = null!;

    bool IsAffordable => GridController.Instance.CanPurchaseCell(GridCell.Coordinate);

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        GridCell = attached!.Require<GridCell>();
        PriceIdleContainer.Active = MaximisedContainer.Active = false;
        UpdatePurchaseButtonState(PlayerData.scWallet);
        PlayerData.onSCWalletChange.Listen(WhileSetUp, UpdatePurchaseButtonState);
        foreach (var label in PurchasePrice) label.Text = ConversionUtils.ToAA(GridCell.Cost, 2);
    }

    public override void UpdateContextUI()
    {
        var selection = InputSelection.Required;
        Container?.Active = !Gameplay.IsInterrupted && !selection.DisableSelection;
        base.UpdateContextUI();
        if (!IsVisible()) return;

        var selected = selection.IsSelected(GridCell);
        if (selected && !MaximisedContainer.Active)
        {
            Object.BringToFront();
            UpdateUI();
        }

        MaximisedContainer.Active = selected;
        PriceIdleContainer.Active = !selected;
        PriceIdleContainer.Scaled(NaturalZoom / CameraController.Required.Camera.OrthographicSize);
    }

    public void UpdateUI()
    {
        UpdatePurchaseButtonState(PlayerData.scWallet);
        PurchaseMaxmimisedContainer.Active = GridCell.IsPurchaseUnlocked();
        CantPurchaseMaximisedContainer.Active = !PurchaseMaxmimisedContainer.Active;
        Refusal.Text = GridClusterController.Instance.IsOpen(GridCell.ClusterIndex)
            ? Texts.Get("Grid.OutOfReach")
            : Texts.Get("Grid.AreaClosed");
    }

    public void UpdatePurchaseButtonState(long scWallet)
    {
        PurchaseButton.Usable = Notification.Active = IsAffordable;
        IdleCanvasGrounp.Opacity = IsAffordable ? 1 : UnaffordableOpacity;
        Offer.Text = IsAffordable ? Texts.Get("Grid.Buy") : Texts.Get("Grid.NeedGold");
    }

    public void OnPurchseButton() => GridController.Instance.TryPurchaseCell(GridCell.Coordinate);

    // Not in Setup, which runs again whenever the tag comes out of the pool.
    protected override void OnCreated() => PurchaseButton.Clicked.Add(OnPurchseButton);
}
