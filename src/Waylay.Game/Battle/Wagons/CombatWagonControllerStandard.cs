using System.Diagnostics.CodeAnalysis;

namespace Waylay.Game.Battle;

/// <summary>A wagon of the enemy caravan, or its head, which has no health.</summary>
public partial class CombatWagonControllerStandard : Component
{
    /// <summary>How much of the way to its place on the road a wagon covers each frame.</summary>
    public const float FollowFraction = 0.2f;

    /// <summary>Keeps every draw order of a caravan above 0.</summary>
    const int OrdersPerSlot = 101;

    const int OrdersPerWorldUnit = 10;
    const float ChickenScale = 0.6f;

    DrawGroup? DrawOrderGroup;
    ContextUIAttacher? ContextUIAttacher;

    /// <summary>What is seen of the wagon; it shakes and flashes at a hit.</summary>
    public required SceneObject Container { get; init; }

    /// <summary>Off until the wagon first moves.</summary>
    public IdleAnimation? IdleAnimation { get; init; }

    public HPController? HPController { get; private set; }

    /// <summary>The place among the live wagons, the head being 0.</summary>
    public int Index { get; set; }

    public WagonType WagonType { get; private set; }
    public int CaravanSize { get; private set; }

    [MemberNotNullWhen(true, nameof(HPController))]
    public bool IsAlive => HPController?.IsDead() == false;

    public virtual void Setup(int index, int caravanSize, WagonType wagonType, int wagonHP)
    {
        (Index, CaravanSize, WagonType) = (index, caravanSize, wagonType);
        previousPosition = Object.Position + Vector3.UnitY;
        (ContextUIAttacher, HPController, DrawOrderGroup) = (Get<ContextUIAttacher>(), Get<HPController>(), Get<DrawGroup>());
        SetHealth(wagonHP);
        HPController?.onBeingHit.Add(OnBeingHit);
        HPController?.onDeathDelegate.Add(OnDeath);

        UpdateSortingOrder();
        DisableAllContainers();
        ActivateContainer(DownContainer);
        IdleAnimation?.Enabled = false;
    }

    public virtual void Move(Vector3 position, float progress)
    {
        if (IsAdvancing(progress)) TurnTowards(position, progress);
        Object.Position = Vectors.Blend(Object.Position, position, FollowFraction);
        if (IdleAnimation is { Enabled: false }) IdleAnimation.Enabled = true;
        UpdateSortingOrder();
    }

    /// <summary>Lower wagons are drawn over higher ones, and at one height those ahead over those behind.</summary>
    public void UpdateSortingOrder() =>
        DrawOrderGroup?.DrawOrder =
            CaravanSize * OrdersPerSlot - (int)MathF.Floor(Object.Position.Y * OrdersPerWorldUnit) - Index;

    /// <summary>Takes all the health that the wagon has left.</summary>
    public void Wreck() => HPController?.Hit(HPController.GetCurrentHP(), null);

    protected virtual void OnBeingHit(HPController hp, int damage, SceneObject? source)
    {
        if (!Object.IsActiveInScene) return;
        ObjectShake.ShakeObject(Container);
        Utils.FlashSprite(Container);
    }

    protected virtual void OnDeath(HPController hp, bool fromDestroy)
    {
        if (fromDestroy) return;
        Crash();
        var chicken = Battlefield.Templates.GetTemplate(ChickenSpawner.ChickenId).Create(Object.Position, Quaternion.Identity);
        chicken.Scaled(ChickenScale).Require<ChickenController>().movementPlane = ChickenController.MovementPlane.XY;
    }

    protected void Crash()
    {
        ContextUIAttacher?.DeattachContextUI();
        Haptics.Medium();
        ObjectShake.ShakeObject(CameraController.Required.Camera);
    }

    protected void SetHealth(int health) => HPController?.OverrideHP(health, overrideCurrent: true, overrideBaseline: true);

    protected void BurstIcons(string icon, int count)
    {
        const float Seconds = 0.75f;
        Utils.BurstIconsFromWorld(icon, Object.Position, InventoryHUD.Required.Object.Parent, null, count, Seconds);
    }
}
