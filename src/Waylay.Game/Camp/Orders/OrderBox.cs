/*
 * Moves goods from the avatar to an OrderController, paced by timers that run in the physics
 * trigger callbacks. While the avatar stands still inside, OnTriggerHeld waits out an activation
 * delay and then calls Transfer at shrinking intervals. Transfer picks a line, takes the goods
 * from the carrier, credits the order and sends a copy flying to the box. Refresh and
 * UpdateFillContainer only display the state. Init must come first, as the box ignores visitors
 * without an order controller.
 */
namespace Waylay.Game.Camp;

/// <summary>A building's delivery zone and sign. It takes what the order wants while the avatar stands still in it.</summary>
public sealed class OrderBox : Component
{
    /// <summary>
    /// Each transfer moves a twenty-fifth of what is still missing, so large orders do not take one
    /// transfer per item.
    /// </summary>
    const int TransfersPerLine = 25;
    const float HeadStartPerTransfer = 0.001f;
    const float LargestHeadStart = 0.99f;
    const float FlightTime = 0.75f;
    const float FlightHeight = 5;
    const float ScaleAtFlightEnds = 0.5f;
    [SoundId] const string ArrivalSound = "bell_ring_short";

    /// <summary>
    /// The first two count physics seconds, while vibrationDelay holds a moment in scene time. The
    /// count is of transfers since the last reset.
    /// </summary>
    float currentSinkResourceActivationDelay, currentSinkResourceAddStackDelay, vibrationDelay;
    int count;

    /// <summary>Serves first the line whose item the avatar has most of.</summary>
    public bool SinkBasedOnWalletSurplus { get; init; }

    public required SceneObject LockedContainer { get; init; }
    public required SceneObject UnlockedContainer { get; init; }
    public required SceneObject FillContainer { get; init; }
    public SceneObject? ConstructionContainer { get; init; }
    public required TextView OrderName { get; init; }
    public required TextView OrderUnlockLevel { get; init; }
    public required TextView OrderLevel { get; init; }
    public required SceneObject OrderLevelContainer { get; init; }
    public SceneObject? HighlightContainer { get; init; }

    public OrderController? OrderController { get; private set; }

    public void Init(OrderController owner)
    {
        FillContainer.LocalScale = new(0, 1, 1);
        OrderController = owner;
        // Called once by hand, because the event reports only later changes.
        OnHighlightStateChange(owner);
        owner.onHighlightStateChange.Add(OnHighlightStateChange);
        Refresh();
    }

    public void OnHighlightStateChange(OrderController owner) => HighlightContainer?.Active = owner.IsHighlight;

    public void Refresh()
    {
        if (OrderController is not { } owner) return;
        if (owner.OrderName != "") OrderName.Text = Texts.Get(owner.OrderName);
        // Levels count from 0 but are shown from 1, so an unlock level of 4 reads 5.
        OrderUnlockLevel.Text = $"{owner.OrderUnlockLevel + 1}";
        OrderLevel.Text = $"{owner.OrderLevel}";
        OrderLevelContainer.Active = owner.OrderLevel > 0;

        // Construction comes first, so at most one of the three signs is active.
        var building = owner.IsUnderConstruction();
        LockedContainer.Active = !building && !owner.IsUnlocked();
        UnlockedContainer.Active = !building && owner.IsUnlocked();
        ConstructionContainer?.Active = building;
    }

    public void ShowContextUI() => Get<ContextUIAttacher>()?.AttachContextUI();

    public float GetActivationPerc() =>
        Scalar.FractionOf(0, CampWorld.Config.SinkResourcesActivationDelay, currentSinkResourceActivationDelay);

    public void UpdateFillContainer()
    {
        var waited = GetActivationPerc();
        // The bar shows only once waiting has begun, and a reset brings it back to 0 and hides it.
        FillContainer.Active = waited > 0 && OrderController is { } owner && !owner.IsHidden() && !owner.IsUnderConstruction();
        if (FillContainer.Active) FillContainer.LocalScale = new(waited, 1, 1);
    }

    /// <summary>
    /// Setting vibrationDelay to now keeps arrivals silent for the first SinkResourceAddStackDelay
    /// seconds after a reset.
    /// </summary>
    public void ResetDelayTimer() =>
        (currentSinkResourceActivationDelay, currentSinkResourceAddStackDelay, vibrationDelay, count) =
            (0, 0, Clock.SceneTime, 0);

    protected override void OnTriggerBegan(SolidShape other) => ResetDelayTimer();

    protected override void OnTriggerEnded(SolidShape other) => ResetDelayTimer();

    protected override void OnTriggerHeld(SolidShape other)
    {
        // Standing still means that no direction is given; an avatar that is still running out
        // already counts.
        if (other.Get<PlayerController>() is not { NPCController.isAccelerating: false } avatar
            || CampWorld.IsUnderPanel || OrderController?.CanInteract() != true)
        {
            ResetDelayTimer();
            return;
        }

        currentSinkResourceActivationDelay += Clock.PhysicsDelta;
        currentSinkResourceAddStackDelay += Clock.PhysicsDelta;
        var config = CampWorld.Config;
        // Both timers start together on entry, so the first transfer waits for the longer delay.
        // After that only the second timer is set back.
        if (currentSinkResourceActivationDelay < config.SinkResourcesActivationDelay) return;
        if (currentSinkResourceAddStackDelay < config.SinkResourceAddStackDelay) return;
        if (avatar.Get<HarvesterController>() is { } carrier) Transfer(carrier, OrderController);
    }

    void Transfer(HarvesterController carrier, OrderController owner)
    {
        if (ChooseLine(carrier, owner.CachedCurrentOrder) is not { } line) return;
        // With 100 missing, the share is 4; with 10, the division gives 0 and is raised to 1, so
        // that the last items still move.
        var share = Math.Max(1, (line.targetAmount - line.currentAmount) / TransfersPerLine);
        // The argument is evaluated first: the carrier gives up the goods, and the order is
        // credited with the number actually removed, which may be less than the share.
        if (!owner.AddToOrder(line.itemId, carrier.RemoveStacks(line.itemId, share))) return;

        // The timer restarts a little ahead instead of at 0: by 0.001 seconds after the first
        // transfer and 0.01 after the tenth. The cap keeps it below the full delay, so some wait
        // is left.
        currentSinkResourceAddStackDelay =
            MathF.Min(++count * HeadStartPerTransfer, LargestHeadStart * CampWorld.Config.SinkResourceAddStackDelay);
        FlyIn(line.itemId, carrier.Object);
    }

    Order? ChooseLine(HarvesterController carrier, List<Order> lines)
    {
        // Starting at -1 lets a line win even if the wallet shows 0 for it while Has says
        // otherwise. On a tie the earlier line stays.
        var (chosen, most) = ((Order?)null, -1);
        foreach (var line in lines)
        {
            if (line.IsFilled() || !carrier.Has(line.itemId, 1)) continue;
            if (!SinkBasedOnWalletSurplus) return line;
            var carried = carrier.GetWallet().GetValueOrDefault(line.itemId);
            if (carried > most) (chosen, most) = (line, carried);
        }

        return chosen;
    }

    void FlyIn(string itemId, SceneObject avatar)
    {
        // The order is already credited, so a missing piece costs only the animation.
        if (HarvestableProduceController.Create(itemId, avatar.Position) is not { } piece) return;
        piece.Select();
        var copy = piece.Object;
        Tween.Value(copy, 0, 1, FlightTime, progress =>
        {
            // The arc runs 0, 1, 0 over the flight, so the copy goes from height 1 up to 6 and
            // back, and from half size to full and back. The avatar's position is read anew at
            // each step, so the path follows it.
            var arc = float.SinPi(progress);
            copy.Position = Vectors.Blend(avatar.Position, Object.Position, progress).WithY(1 + FlightHeight * arc);
            copy.LocalScale = new(Scalar.Blend(ScaleAtFlightEnds, 1, arc));
        }).Then(() => Arrive(copy));
    }

    void Arrive(SceneObject copy)
    {
        copy.Destroy();
        // Copies can land faster than they should sound, so one that lands too soon after the last
        // signal is removed silently.
        if (Clock.SceneTime - vibrationDelay <= CampWorld.Config.SinkResourceAddStackDelay) return;
        vibrationDelay = Clock.SceneTime;
        CampWorld.Sound(ArrivalSound);
        Haptics.Light();
    }
}
