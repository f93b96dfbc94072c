/*
 * Holds the size of the healed land and tells listeners when it changes. Diameter is the target,
 * currentDiameter is what is shown and tested, and currentMaxDiameter is the limit. A level-up
 * saves the new size and hands the growth to the cinematic, which raises Diameter; OnFrame then
 * closes the gap, calling listeners and resizing the discs at each step. OverrideDiameter sets
 * target and visible size together, without a transition.
 */
namespace Waylay.Game.Camp;

/// <summary>The healed disc around the origin, on which the camp is played. It grows with the camp level.</summary>
public sealed partial class CircleLandController : SceneSingleton<CircleLandController>
{
    const float FullMaskOverlap = 4;

    float currentDiameter, currentMaxDiameter;

    public delegate void OnCircleChange(float size);

    public Event<OnCircleChange> onCircleChange { get; } = new();

    public SceneObject? HealingMasks3D { get; init; }
    public SceneObject? MaxMasks3D { get; init; }

    /// <summary>What the visible disc is growing towards. As authored, the size of a new camp.</summary>
    public float Diameter { get; set; } = 1;

    /// <summary>Room in the largest plot beyond the starting size and all levels.</summary>
    public float MaxAddedDiameter { get; init; }

    public int MaxDiameterZoom { get; init; } = 100;

    /// <summary>In units of diameter a second.</summary>
    public float SyncAnimationSpeed { get; init; } = 25;

    public SceneObject? HealingCircleVFX { get; init; }
    public SceneObject? UpgradeCircleVFX { get; init; }
    public SceneObject? MaxCircleVFX { get; init; }

    /// <summary>
    /// Holds the whole diameter, not just the growth, and separately for each scene.
    /// </summary>
    static string SaveKey => "saved_diameter_" + Stage.Scene.Name;

    /// <summary>The listener is called once right away.</summary>
    public void AddToDelegate(OnCircleChange listener)
    {
        onCircleChange.Add(listener);
        listener(currentDiameter / 2);
    }

    /// <inheritdoc cref="AddToDelegate(OnCircleChange)"/>
    /// <remarks>It listens until its owner ends.</remarks>
    public void AddToDelegate(IOwner owner, OnCircleChange listener)
    {
        onCircleChange.Listen(owner, listener);
        listener(currentDiameter / 2);
    }

    public void RemoveFromDelegate(OnCircleChange listener) => onCircleChange.Remove(listener);

    /// <summary>
    /// The offset is added to the diameter, so 2 moves the tested rim out by 1.
    /// </summary>
    public bool IsInsideHealed(Vector3 position, float DiameterOffset = 0) =>
        IsInside(position, currentDiameter + DiameterOffset);

    public bool IsInsideMax(Vector3 position) => IsInside(position, currentMaxDiameter);

    /// <summary>
    /// Here the offset comes off the radius: with a diameter of 20 and an offset of 1, the result
    /// lies at most 9 from the origin. Height is set to 0.
    /// </summary>
    public Vector3 ClampInsideHealed(Vector3 position, float offset = 0) =>
        position.WithY(0).Limited(currentDiameter / 2 - offset);

    public Vector3 ClampInsideMax(Vector3 position) => position.WithY(0).Limited(currentMaxDiameter / 2);

    public bool IsMaxCircle() => currentDiameter >= currentMaxDiameter;

    public float GetDiameter() => MathF.Min(currentDiameter, currentMaxDiameter);

    public void IncreaseDiameter(float amount, bool animate)
    {
        // Saved before anything is shown, so leaving during the cinematic does not lose the land.
        // Adding to the stored value relies on LoadDiameterFromSave having written the full size
        // first.
        Database.Instance.SetData(SaveKey, Database.Instance.GetData(SaveKey, 0f) + amount, save: true);
        if (animate) ShowGrowth(amount);
        else OverrideDiameter(Diameter + amount, currentMaxDiameter, usePlayerLevel: true);
    }

    public void OverrideDiameter(float currentDiameter, float maxDiameter, bool usePlayerLevel)
    {
        if (maxDiameter != currentMaxDiameter)
        {
            currentMaxDiameter = maxDiameter;
            UpdateMaxMask(usePlayerLevel);
        }

        // Both sizes are set, so OnFrame finds no gap and does not animate.
        Diameter = this.currentDiameter = MathF.Min(currentDiameter, currentMaxDiameter);
        UpdateMask();
        onCircleChange.Handlers?.Invoke(Diameter);
    }

    public void UpdateMaxMask(bool usePlayerLevel)
    {
        if (usePlayerLevel)
        {
            // Diameter must still be the authored size here. With a start of 10, levels worth 10
            // in all and 4 to spare, the limit is 24; computed after loading a disc of 15 it would
            // be 29, as gained levels would count twice.
            currentMaxDiameter = Diameter + MaxAddedDiameter + DataLoader.Instance.LevelXPData.Sum(row => row.expandCircleBy);
        }

        Spread(MaxMasks3D, currentMaxDiameter);
        Spread(MaxCircleVFX, currentMaxDiameter);
    }

    public void UpdateMask()
    {
        // At a full diameter of 60 the mask is 64 across, 2 past the rim on each side.
        Spread(HealingMasks3D, GetDiameter() + (IsMaxCircle() ? FullMaskOverlap : 0));
        UpdateRingSize();
    }

    public void UpdateRingSize()
    {
        Spread(HealingCircleVFX, currentDiameter);
        HealingCircleVFX?.Active = !IsMaxCircle();
    }

    public void LoadDiameterFromSave()
    {
        // With less land than the level has earned, what the next level asks for would be out of reach for good.
        var level = PlayerLevelXPController.Instance.level;
        var levelUps = DataLoader.Instance.LevelXPData.Where(row => row.level > 0 && row.level <= level);
        // Builds on the authored Diameter, so a second call would add the levels again. From 10,
        // with levels worth 4 and 6, 20 is earned: a save of 16 is raised to 20, one of 25 is kept
        // if the limit allows.
        var earned = Diameter + levelUps.Sum(row => row.expandCircleBy);
        var saved = Database.Instance.GetData(SaveKey, 0f);
        Diameter = MathF.Min(MathF.Max(saved, earned), currentMaxDiameter);
        Database.Instance.SetData(SaveKey, Diameter, save: true);
    }

    protected override void OnSingletonInit()
    {
        UpgradeCircleVFX?.Active = false;
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        // The limit comes first: it needs the authored Diameter, which loading replaces, and
        // loading clamps to it.
        UpdateMaxMask(usePlayerLevel: true);
        LoadDiameterFromSave();
        currentDiameter = Diameter;
        UpdateMask();
    }

    protected override void OnFrame()
    {
        if (currentDiameter == Diameter) return;
        var step = Clock.Delta * SyncAnimationSpeed;
        // The last step lands exactly on the target, which the equality test above needs in order
        // to stop. At 25 a second, a frame of 0.02 seconds moves 0.5.
        currentDiameter =
            MathF.Abs(Diameter - currentDiameter) <= step ? Diameter : Scalar.Approach(currentDiameter, Diameter, step);
        onCircleChange.Handlers?.Invoke(currentDiameter);
        UpdateMask();
    }

    /// <summary>
    /// Compares squares and ignores height. At a diameter of 10 the bound is 25, so a point 4.9 out
    /// is inside and one exactly 5 out is not.
    /// </summary>
    static bool IsInside(Vector3 position, float diameter) => position.XZ().LengthSquared() < diameter * diameter / 4;

    static void Spread(SceneObject? disc, float diameter)
    {
        if (disc is null) return;
        disc.Position = new(0, disc.Position.Y, 0);
        disc.LocalScale = new(diameter, disc.LocalScale.Y, diameter);
    }

    /// <summary>
    /// The level has already been advanced when this is raised, so the row read is that of the
    /// level just reached.
    /// </summary>
    void OnLevelUp() => IncreaseDiameter(PlayerLevelXPController.Instance.LevelXPData.expandCircleBy, animate: true);
}
