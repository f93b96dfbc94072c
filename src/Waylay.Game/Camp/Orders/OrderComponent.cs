/*
 * Shows what a line still lacks and whether the inventory can cover it. Init with an Order stores
 * the line, sets the icon through the other Init and then calls Refresh. Init with only an item id
 * sets no Order, so Refresh may be called only after the first form.
 */
namespace Waylay.Game.Camp;

/// <summary>One line of an order in the building panel.</summary>
public sealed class OrderComponent : Component
{
    const float SecondsBetweenPunches = 0.1f;
    const float PunchTime = 0.2f;
    const float PunchedScale = 1.2f;

    /// <summary>
    /// Starts below 0 so that a punch at scene time 0 is not held back by the interval.
    /// </summary>
    float lastAnimationTime = -1;

    public required Picture Icon { get; init; }
    public required Label AmountText { get; init; }

    /// <summary>Shown while the inventory covers what the line still needs.</summary>
    public required SceneObject CompletionTick { get; init; }

    public Order Order { get; private set; } = null!;
    public ItemData? ItemData { get; private set; }

    public void Init(Order line)
    {
        Order = line;
        Init(line.itemId);
        Refresh();
    }

    public void Init(string itemId)
    {
        ItemData = DataLoader.Instance.GetItemData(itemId);
        Icon.Sprite = Utils.GetIcon(ItemData?.image ?? itemId);
        SetCompletionTick(false);
    }

    public void Refresh()
    {
        // With 12 of 30 delivered, 18 is shown, and the tick appears once the inventory holds 18.
        var missing = Order.targetAmount - Order.currentAmount;
        AmountText.Text = ConversionUtils.ToAA(missing, 2);
        SetCompletionTick(InventoryController.Instance.HasAmount(Order.itemId, missing));
    }

    public void SetCompletionTick(bool shown) => CompletionTick.Active = shown;

    public void PunchScale()
    {
        if (Clock.SceneTime - lastAnimationTime <= SecondsBetweenPunches) return;
        lastAnimationTime = Clock.SceneTime;
        // A punch lasts 0.4 seconds but may repeat after 0.1, so a running one is cancelled and
        // the scale set back to 1 before the next begins.
        Tween.CancelAll(Icon);
        Icon.LocalScale = Vector3.One;
        Tween.Scale(Icon, PunchedScale, PunchTime).Then(() => Tween.Scale(Icon, 1, PunchTime).Eased(Ease.OutBack));
    }
}
